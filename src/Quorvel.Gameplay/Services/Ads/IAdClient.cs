namespace Quorvel.Gameplay;

/// <summary>
/// The host's banner, interstitial and rewarded video. A full-screen ad pauses the app while it shows, and the client loads
/// the next one by itself. Its events may arrive on any thread.
/// </summary>
public interface IAdClient
{
    event Action RewardVideoLoaded;

    /// <summary>A video was watched to its end.</summary>
    event Action RewardEarned;

    event Action InterstitialShown;

    bool IsRewardLoaded { get; }
    bool IsInterstitialLoaded { get; }
    bool IsBannerLoaded { get; }

    /// <summary>In pixels; 0 when there will be no banner.</summary>
    int SuggestedBannerHeight { get; }

    /// <summary>Completes when the client can load and show ads.</summary>
    Task Initialize();

    void LoadRewardVideo();

    void LoadInterstitial();

    /// <summary>True when one is being shown.</summary>
    bool ShowRewardVideo();

    /// <summary>True when one is being shown.</summary>
    bool ShowInterstitial();

    /// <summary>Loads a banner as wide as the view, along its bottom edge.</summary>
    void ShowBanner();

    void SetBannerVisibility(bool show);
}
