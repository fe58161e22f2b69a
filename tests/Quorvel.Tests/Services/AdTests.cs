namespace Quorvel.Tests;

public sealed class AdTests
{
    static ServiceBench Start(AdUnits units)
    {
        var game = new ServiceBench(BuildSettings.Load() with { AdUnits = units });
        AdManager.Instance.Init();
        return game;
    }

    [Fact]
    public void InterstitialsKeepTwentySecondsApart()
    {
        var game = Start(new(Interstitial: "i"));
        Assert.True(AdManager.Instance.TryShowInterstitial());
        game.Wait(0.1f);
        Assert.True(game.App.IsPaused);
        Assert.Equal(["FullAdsIsReady state yes", "FullAdsShow", "FullAdsShowByLevel group0 lv1"], game.TakeEvents());
        game.Tap("Close");
        Assert.False(game.App.IsPaused);

        game.Now = game.Now.AddSeconds(19);
        Assert.False(AdManager.Instance.TryShowInterstitial());
        Assert.Empty(game.TakeEvents());
        game.Now = game.Now.AddSeconds(1);
        Assert.True(AdManager.Instance.TryShowInterstitial());
        Assert.Equal(2, AttributionHelper.AttributionADCount);
    }

    [Fact]
    public void AFormatWithoutAUnitNeverLoads()
    {
        var game = Start(new());
        Assert.False(AdManager.Instance.TryShowInterstitial());
        Assert.Equal(["FullAdsIsReady state no"], game.TakeEvents());
        Assert.False(AdManager.Instance.RewardLoaded || AdManager.Instance.BannerLoaded);
        Assert.Equal(0, AdManager.BannerHeight);
    }

    [Fact]
    public void TheBannerIsAsHighAsTheScreensAreToldInAnyWindow()
    {
        var game = Start(new(Banner: "b"));
        foreach (var view in (Vector2[])[new(540, 960), new(1080, 1920)])
        {
            game.App.ViewSize = view;
            game.Wait(0.05f);
            Assert.Equal(game.Find("Banner")!.Size.Y, AdManager.BannerHeight, tolerance: 1);
        }

        AdManager.Instance.SetBannerViewState(false);
        Assert.Null(game.Find("Banner"));
    }
}
