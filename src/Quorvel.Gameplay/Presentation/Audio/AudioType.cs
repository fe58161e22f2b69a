namespace Quorvel.Gameplay;

/// <summary>The kinds of sound. Each has a source of its own, on a child of the sound player that bears its name.</summary>
public enum AudioType { UIClick, BlockClick, Water, End, Open, GetItem, Coin }
