namespace Quorvel.Gameplay;

/// <summary>What a key box can hold. The numbers are saved.</summary>
public enum BoxRewardType { Coin, Hint }
