namespace Quorvel.Gameplay;

/// <summary>The two kinds of item in the shop: board themes and backgrounds.</summary>
public enum ItemType { Theme, BG }
