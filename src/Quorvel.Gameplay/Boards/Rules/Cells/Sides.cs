namespace Quorvel.Gameplay;

/// <summary>A set of a cell's sides, one bit for each <see cref="BlockPositon"/>.</summary>
[Flags]
public enum Sides : byte { None = 0, Up = 1, Right = 2, Down = 4, Left = 8 }
