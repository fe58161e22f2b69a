namespace Quorvel.Gameplay;

/// <summary>A picture with a few values whose meaning is up to its list, such as a price.</summary>
public sealed record SpriteAndNums(Sprite sprite, int i = 0, float f = 0, bool b = false);
