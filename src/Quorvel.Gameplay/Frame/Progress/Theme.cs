namespace Quorvel.Gameplay;

/// <summary>The board themes, in shop order.</summary>
public enum Theme { Grass, Classic, Sand, Ice, Lavender, Rock }
