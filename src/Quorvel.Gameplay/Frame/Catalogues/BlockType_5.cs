namespace Quorvel.Gameplay;

/// <summary>The pictures that a drawn line is made of. The numbers are part of sprite paths.</summary>
public enum BlockType_5 { Hole, HalfStraightPipe, FullStraightPipe, NotStraightPipe, Ring }
