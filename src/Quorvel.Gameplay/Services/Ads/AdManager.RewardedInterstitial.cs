/*
 * Holds one rewarded interstitial ad handed in through the load callback and shows it on request,
 * logging its events and passing an earned reward to ShareEvent.RewardFinish.
 */
namespace Quorvel.Gameplay;

// A third full-screen format, which a host may hand in. No screen offers it so far.
public sealed partial class AdManager
{
    static readonly FullScreenAdEvents rewardedInterstitialEvents = new(
        Presented: () => Log.Info("Rewarded interstitial ad has presented."),
        Dismissed: () => Log.Info("Rewarded interstitial ad has dismissed presentation."),
        FailedToPresent: _ => Log.Error("Rewarded interstitial ad has failed to present."),
        Paid: (_, _) => Log.Info("Rewarded interstitial ad has received a paid event."));

    IFullScreenAd? rewardedInterstitialAd;

    public bool IsRewardInterCached => rewardedInterstitialAd is not null;

    /// <summary>
    /// An error is only logged and leaves an ad cached earlier in place; a null ad without an error
    /// empties the cache.
    /// </summary>
    public void interRewardLoadCallback(IFullScreenAd? ad, string? error)
    {
        if (error is null) rewardedInterstitialAd = ad;
        else Log.Error(error);
    }

    public void ShowRewardedInterstitialAd()
    {
        if (rewardedInterstitialAd is null) Log.Info("No reward interstitial ad cached");
        else rewardedInterstitialAd.Show(rewardedInterstitialEvents, ShareEvent.RewardFinish);
    }
}
