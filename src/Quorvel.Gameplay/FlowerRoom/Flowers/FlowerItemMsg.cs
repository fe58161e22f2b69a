namespace Quorvel.Gameplay;

/// <summary>How a kind of flower is shown in lists and prizes: its icon and the text key of its name.</summary>
public sealed record FlowerItemMsg(Sprite sprite, string itemName);
