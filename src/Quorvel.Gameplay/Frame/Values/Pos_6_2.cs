namespace Quorvel.Gameplay;

/// <summary>The shape of a path through one cell: straight, or bent between two sides.</summary>
public enum Pos_6_2 { Horizontal, Vertical, LeftUp, LeftDown, RightUp, RightDown, None }
