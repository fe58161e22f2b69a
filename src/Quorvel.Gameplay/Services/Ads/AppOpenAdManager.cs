namespace Quorvel.Gameplay;

/// <summary>The ad that greets the player after the splash, and after a long time away.</summary>
public sealed class AppOpenAdManager : Singleton<AppOpenAdManager>
{
    /// <summary>Seconds that a pause of the player's own must last before the return shows an ad.</summary>
    public const float pauseShowTime = 60;

    const int LastLevelWithoutAd = 4;

    static readonly PerLaunch<bool> closed = new(), triedOnJoining = new();

    IFullScreenAd? openAd;

    /// <summary>Set when an ad has ended; the app-wide update clears it and raises <see cref="ShareEvent.OpenAdClose"/>.</summary>
    public static ref bool closeBtnClick => ref closed.Value;

    /// <summary>Set once the first scene after the splash has made its one attempt.</summary>
    public static ref bool joinGameOpenAdShow => ref triedOnJoining.Value;

    /// <summary>False on a host without such ads, so that the splash does not wait for one that cannot come.</summary>
    public static bool showOpenAd => Client is not null && DataManager.Instance.GetCurLevel() > LastLevelWithoutAd;

    public bool openAdLoaded { get; private set; }
    public bool isShowingAd { get; private set; }

    static IAppOpenAdClient? Client => App.Current.Service<IAppOpenAdClient>();

    public void LoadOpenAd() => Client?.Load(BuildSettings.Current.AdUnits.AppOpen, splashLoadCallback);

    public bool TryShowOpenAd()
    {
        if (!showOpenAd || !openAdLoaded || Scenes.ActiveName == ShareKey.Splash) return false;
        ShowOpenAd();
        return true;
    }

    public void ShowOpenAd()
    {
        if (openAd is null || isShowingAd)
        {
            Log.Info("No splash ad cached");
            return;
        }

        openAd.Show(new(
            Presented: HandleAdDidPresentFullScreenContent,
            Dismissed: () => End("Closed app open ad"),
            FailedToPresent: reason => End($"Failed to present the ad (reason: {reason})"),
            Paid: (currency, amount) => Log.Info($"Received paid event. (currency: {currency}, value: {amount}"),
            Impression: () => Log.Info("Recorded ad impression")));
    }

    void splashLoadCallback(IFullScreenAd? ad, string? error)
    {
        if (error is not null)
        {
            Log.Error(error);
            return;
        }

        openAd = ad;
        ShareEvent.OpenAdLoaded();
        openAdLoaded = true;
    }

    void HandleAdDidPresentFullScreenContent()
    {
        Log.Info("Displayed app open ad");
        (isShowingAd, openAdLoaded) = (true, false);
    }

    // A failure ends the ad just as a close does, so that nothing stays frozen waiting for it.
    void End(string logLine)
    {
        Log.Info(logLine);
        (openAd, openAdLoaded, isShowingAd, closeBtnClick) = (null, false, false, true);
    }
}
