namespace Quorvel.Gameplay;

/// <summary>The kind of a cell of the classic and sliding boards.</summary>
public enum BlockType { Start, Pipe, End, Wall, ExPipe, None }
