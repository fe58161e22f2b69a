namespace Quorvel.Gameplay;

/// <summary>The pictures of one kind of flower as it grows, and how far above its pot they are anchored.</summary>
public sealed record RoomFlowerData(Sprite[] sprites, float yOffest);
