namespace Quorvel.Gameplay;

/// <summary>What a rewarded video was watched for.</summary>
public enum RewardFormType { Shop, Hints, Pass, Skip, FlowerRoom }
