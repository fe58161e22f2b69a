namespace Quorvel.Gameplay;

/// <summary>The prizes of the rotation, in their order. The numbers are saved.</summary>
public enum PrizeKind { Background, Theme, Coins }
