namespace Quorvel.Gameplay;

/// <summary>A side of a cell, clockwise. <see cref="Other"/> stands for water that is released inside the cell.</summary>
public enum BlockPositon { Up, Right, Down, Left, Other }
