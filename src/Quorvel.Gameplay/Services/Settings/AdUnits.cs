namespace Quorvel.Gameplay;

/// <summary>The identifier of each ad format. A format whose identifier is empty never loads.</summary>
public sealed record AdUnits(string Rewarded = "", string Interstitial = "", string Banner = "", string AppOpen = "");
