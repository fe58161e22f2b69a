namespace Quorvel.Desktop;

/// <summary>Serves house ads in place of an ad network's. A format whose unit is empty never loads.</summary>
public sealed class HouseAdClient(AdUnits units) : IAdClient
{
    /// <summary>In design units; the game screen's lowest buttons end just above it.</summary>
    const float BannerHeight = 100;

    SceneObject? banner;
    bool isBannerVisible = true;

    public event Action? RewardVideoLoaded, RewardEarned, InterstitialShown;

    public bool IsRewardLoaded { get; private set; }
    public bool IsInterstitialLoaded { get; private set; }
    public bool IsBannerLoaded => banner is not null;

    public int SuggestedBannerHeight => units.Banner == "" ? 0 : (int)MathF.Round(BannerHeight * CanvasMatch.PixelsPerUnit);

    public Task Initialize() => Task.CompletedTask;

    public void LoadRewardVideo()
    {
        IsRewardLoaded = units.Rewarded != "";
        if (IsRewardLoaded) RewardVideoLoaded?.Invoke();
    }

    public void LoadInterstitial() => IsInterstitialLoaded = units.Interstitial != "";

    public bool ShowRewardVideo()
    {
        if (!IsRewardLoaded) return false;
        IsRewardLoaded = false;
        new HouseAd(HouseAd.VideoSeconds).Show(opened: null, closed: LoadRewardVideo, watched: RewardEarned);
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

    public void SetBannerVisibility(bool show)
    {
        isBannerVisible = show;
        banner?.SetActive(show);
    }
}
