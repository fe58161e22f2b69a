namespace Quorvel.Gameplay;

/// <summary>One loaded ad that can be shown once. Its events arrive on the game's thread.</summary>
public interface IFullScreenAd
{
    /// <param name="onReward">For a rewarded ad: runs when the reward has been earned.</param>
    void Show(FullScreenAdEvents events, Action? onReward = null);
}
