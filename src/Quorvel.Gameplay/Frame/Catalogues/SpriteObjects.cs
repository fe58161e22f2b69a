namespace Quorvel.Gameplay;

/// <summary>A data asset: a plain list of pictures.</summary>
public sealed record SpriteObjects(Sprite[] sprites);
