namespace Quorvel.Tests;

public sealed class AdTests
{
    static ServiceBench Start(AdUnits units)
    {
        var game = new ServiceBench(BuildSettings.Load() with { AdUnits = units });
        AdManager.Instance.Init();
        return game;
    }

    static FrameLaunch Play(int level, AdUnits units) =>
        new FrameLaunch(adapt: host => host with { Services = DesktopServices.Create(BuildSettings.Load() with { AdUnits = units }) })
            .Playing(level);

    [Fact]
    public void AVideoGrantsOnlyWhenWatchedToTheEndAndLoadsAgainEitherWay()
    {
        var game = Play(level: 3, new(Rewarded: "v"));
        var grants = 0;
        HelpsFunction.TryShowRewardAD(() => grants += 100);
        game.Seconds(4.5f);
        Assert.True(game.App.IsPaused);
        game.PressBack();
        game.Seconds(2);
        Assert.Equal((0, false, false), (grants, game.App.IsPaused, DialogManager.Instance.HaveDialog()));

        HelpsFunction.TryShowRewardAD(() => grants++);
        game.Seconds(5.2f);
        Assert.Equal((1, false, true), (grants, game.App.IsPaused, AdManager.Instance.RewardLoaded));
        Assert.Equal(2, AttributionHelper.AttributionADCount);
    }

    [Theory]
    [InlineData(5, false, true)]
    [InlineData(5, true, false)]
    [InlineData(3, false, false)]
    public void ALongPauseBringsAnAppOpenAdUnlessAnAdCausedItOrThePlayerIsNew(int level, bool causedByVideo, bool bringsAd)
    {
        var game = Play(level, new(Rewarded: "v", AppOpen: "o"));
        game.Seconds(1);
        if (causedByVideo) AdManager.Instance.ShowReward();
        else game.App.SetPaused(this, true);
        game.Frames(2);
        game.MoveClock(120);
        if (causedByVideo) game.PressBack();
        else game.App.SetPaused(this, false);
        game.Frames(3);
        Assert.Equal((bringsAd, PauseType.User), (AppOpenAdManager.Instance.isShowingAd, AdManager.pauseType));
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
