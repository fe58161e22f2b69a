namespace Quorvel.Desktop;

/// <summary>
/// Serves house ads in place of an ad network's. A format whose unit is empty never loads. As a network does, it fetches
/// the next video by itself once one has been shown, and that takes <paramref name="secondsToNextVideo"/>.
/// </summary>
public sealed class HouseAdClient(AdUnits units, float secondsToNextVideo = 0) : IAdClient
{
    /// <summary>In design units; the game screen's lowest buttons end just above it.</summary>
    const float BannerHeight = 100;

    SceneObject? banner, nextVideo;
    bool isBannerVisible = true;

    public event Action? RewardVideoLoaded, RewardEarned, InterstitialShown;

    public bool IsRewardLoaded { get; private set; }
    public bool IsInterstitialLoaded { get; private set; }
    public bool IsBannerLoaded => banner is not null;

    public int SuggestedBannerHeight => units.Banner == "" ? 0 : (int)MathF.Round(BannerHeight * CanvasMatch.PixelsPerUnit);

    public Task Initialize() => Task.CompletedTask;

    public void LoadRewardVideo()
    {
        if (units.Rewarded == "" || IsRewardLoaded) return;
        IsRewardLoaded = true;
        RewardVideoLoaded?.Invoke();
    }

    public void LoadInterstitial() => IsInterstitialLoaded = units.Interstitial != "";

    public bool ShowRewardVideo()
    {
        if (!IsRewardLoaded) return false;
        IsRewardLoaded = false;
        new HouseAd(HouseAd.VideoSeconds).Show(opened: null, closed: FetchNextVideo, watched: RewardEarned);
        return true;
    }

    public bool ShowInterstitial()
    {
        if (!IsInterstitialLoaded) return false;
        IsInterstitialLoaded = false;
        new HouseAd(HouseAd.StillSeconds).Show(opened: InterstitialShown, closed: LoadInterstitial);
        return true;
    }

    public void ShowBanner()
    {
        if (units.Banner != "") banner ??= App.Current.Overlay.Add(Kit.Canvas("HouseBanner").Holding(HouseAdPicture.Banner(BannerHeight)));
        SetBannerVisibility(isBannerVisible);
    }

    void FetchNextVideo()
    {
        if (secondsToNextVideo <= 0)
        {
            LoadRewardVideo();
            return;
        }

        if (nextVideo.IsAlive()) return;
        nextVideo = App.Current.Overlay.Add(new SceneObject("NextVideoFetch").With(new NextVideoFetch(secondsToNextVideo, LoadRewardVideo)));
    }

    public void SetBannerVisibility(bool show)
    {
        isBannerVisible = show;
        banner?.SetActive(show);
    }
}
