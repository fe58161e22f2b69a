namespace Quorvel.Gameplay;

/// <summary>A direction on a grid.</summary>
public enum Pos_4 { Up, Down, Left, Right, None }
