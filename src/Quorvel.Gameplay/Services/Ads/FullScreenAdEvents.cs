namespace Quorvel.Gameplay;

/// <summary>What an <see cref="IFullScreenAd"/> reports while it is shown.</summary>
/// <param name="FailedToPresent">Is given the reason.</param>
/// <param name="Paid">Is given the currency code and the amount.</param>
public sealed record FullScreenAdEvents(
    Action Presented, Action Dismissed, Action<string> FailedToPresent, Action<string, long> Paid, Action? Impression = null);
