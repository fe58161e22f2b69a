namespace Quorvel.Gameplay;

/// <summary>The one place through which the game shows banners, interstitials and rewarded videos.</summary>
public sealed partial class AdManager : MonoSingleton<AdManager>
{
    /// <summary>Seconds after which the game stops waiting for the client to start.</summary>
    const float StartUpTimeout = 3;

    static readonly PerLaunch<PauseType> nextPause = new(() => PauseType.User);
    static readonly PerLaunch<Reports> reports = new(() => new());

    IAdClient? configclient;

    public static ref PauseType pauseType => ref nextPause.Value;

    // The client's events only set these; the app-wide update clears them and raises the game's own events.
    public static ref bool rewardLoaded => ref reports.Value.RewardLoaded;
    public static ref bool rewardFinish => ref reports.Value.RewardFinish;
    public static ref bool interShow => ref reports.Value.InterShow;

    /// <summary>In design units.</summary>
    public static float BannerHeight => CanvasMatch.PixelsPerUnit > 0 ? GetBannerHeight() / CanvasMatch.PixelsPerUnit : 0;

    public bool RewardLoaded => configclient is { IsRewardLoaded: true };
    public bool InterLoaded => configclient is { IsInterstitialLoaded: true };
    public bool BannerLoaded => configclient is { IsBannerLoaded: true };

    /// <summary>In pixels. It is asked afresh each time, because a window can be resized.</summary>
    public static float GetBannerHeight() => App.Current.Service<IAdClient>()?.SuggestedBannerHeight ?? 0;

    public void Init()
    {
        if (configclient is not null) return;
        configclient = App.Current.Service<IAdClient>();
        if (configclient is not null) StartRoutine(StartClient(configclient));
    }

    /// <summary>Shows a video. What it earns is whatever the caller has put in <see cref="ShareEvent.OnRewardFinish"/>.</summary>
    public void ShowReward()
    {
        if (configclient is null) return;
        ShareEvent.RewardShow();
        pauseType = PauseType.Ad;
        if (!configclient.ShowRewardVideo()) return;
        AnalyticsManager.VideoAdsShow();
        AnalyticsManager.VideoAdsShowByLevel();
        AttributionHelper.AttributionADCount++;
    }

    /// <summary>Shows an interstitial when one is loaded and the last one is old enough; true when it does.</summary>
    public bool TryShowInterstitial(Action? onShow = null)
    {
        var lastShown = GameData.LastShowInterstitalTime;
        if ((Clock.Now - lastShown).TotalSeconds < ShareClass.InterstitialInterval) return false;
        var isLoaded = InterLoaded;
        AnalyticsManager.FullAdsIsReady(isLoaded);
        if (!isLoaded) return false;
        ShareEvent.OnInterShow = onShow;
        ShowInterstitial();
        return true;
    }

    public void SetBannerViewState(bool show) => configclient?.SetBannerVisibility(show);

    void ShowInterstitial()
    {
        pauseType = PauseType.Ad;
        if (!configclient!.ShowInterstitial()) return;
        GameData.LastShowInterstitalTime = Clock.Now;
        AnalyticsManager.FullAdsShow();
        AnalyticsManager.FullAdsShowByLevel();
        AttributionHelper.AttributionADCount++;
    }

    IEnumerator<Wait> StartClient(IAdClient client)
    {
        var starting = client.Initialize();
        var deadline = Clock.UnscaledTime + StartUpTimeout;
        yield return Wait.Until(() => starting.IsCompleted || Clock.UnscaledTime > deadline);
        if (!starting.IsCompleted) Log.Info("final timeout for wait initialAdManager");

        // Listening comes before loading, so that a client that loads at once is not missed.
        var flags = reports.Value;
        client.RewardEarned += () => flags.RewardFinish = true;
        client.RewardVideoLoaded += () => flags.RewardLoaded = true;
        client.InterstitialShown += () => flags.InterShow = true;
        client.ShowBanner();
        SetBannerViewState(Scenes.ActiveName != ShareKey.Splash);
        client.LoadInterstitial();
        client.LoadRewardVideo();
    }

    /// <summary>The flags are kept in an object so that a thread that has no running launch can set them.</summary>
    sealed class Reports
    {
        public bool RewardLoaded, RewardFinish, InterShow;
    }
}
