/*
 * Checks rewarded videos, interstitials, app-open ads and the banner against a running game with
 * house ads or a failing client. Play starts a level with just the ad units a test names, and the
 * test then moves time by waiting or by setting the clock. The Outside object supplies the game's
 * setup and collects its analytics events; taking events removes them, so a later look finds only
 * new ones. xUnit creates the class anew for each test case, so no events carry over.
 */
namespace Quorvel.Tests;

public sealed class AdTests
{
    readonly Outside outside = new();

    [Fact]
    public void AVideoGrantsOnlyWhenWatchedToTheEndAndTheNextIsReadyAWhileAfterEither()
    {
        using var game = Play(level: 2, new(Rewarded: "v"));
        var (grants, loads) = (0, 0);
        ShareEvent.OnRewardLoadSuccess += () => loads++;
        // The broken-off video would add 100 and the full one adds 1, so a final 1 shows which of
        // them paid.
        HelpsFunction.TryShowRewardAD(() => grants += 100);
        game.Wait(4.5f);
        Assert.True(game.App.IsPaused);
        // The back key closes the video at 4.5 seconds, before its end, so nothing may be granted.
        game.Back();
        game.Wait(2);
        Assert.Equal((0, false, false), (grants, game.App.IsPaused, DialogManager.Instance.HaveDialog()));

        var wait = BuildSettings.Current.SecondsToNextVideo;
        // Two seconds have passed since the video closed, so this stops 0.1 s before the next is
        // ready, and the wait of 0.2 s below goes 0.1 s past it.
        game.Wait(wait - 2.1f);
        Assert.Equal((false, 0), (AdManager.Instance.RewardLoaded, loads));
        game.Wait(0.2f);
        Assert.Equal((true, 1), (AdManager.Instance.RewardLoaded, loads));

        HelpsFunction.TryShowRewardAD(() => grants++);
        game.Wait(5.2f);
        Assert.Equal((1, false, false), (grants, game.App.IsPaused, AdManager.Instance.RewardLoaded));
        game.Wait(wait);
        Assert.Equal((true, 2), (AdManager.Instance.RewardLoaded, loads));
        // Both videos count as shown, including the one that was broken off.
        Assert.Equal(2, AttributionHelper.AttributionADCount);
    }

    /// <summary>The clock is set back an hour as the video ends, as the player may, or as summer time ends.</summary>
    [Fact]
    public void TheNextVideoIsReadyAsSoonWhenTheClockIsSetBackMeanwhile()
    {
        // With no hints left, the hint button starts a video instead of giving a hint.
        using var game = Playing.Classic(level: 2, progress: () => ShareClass.hintCount = 0);
        game.WatchVideo(GameHintBtn.Name);
        // If readiness hung on the time of day, the next video would now be an hour further off.
        game.Setup.Clock.Now -= TimeSpan.FromHours(1);

        game.WaitForTheNextVideo();
        game.Tap(GameHintBtn.Name);
        game.WaitUntil(() => game.Sees("HouseAd"), timeout: 1, what: "the next video");
    }

    [Fact]
    public void ADoubleClickOnTheVideosCloseButtonAsTheVideoEndsOpensNothingBeneathIt()
    {
        // Each try clicks twice, the first click landing on one of the video's last frames.
        for (var framesLeft = 5; framesLeft > 1; framesLeft--)
        {
            // A fresh game for each try, as a video that has been shown would not be ready again
            // at once.
            using var game = Playing.Classic(level: 2, progress: () => ShareClass.hintCount = 0);
            game.Tap(GameHintBtn.Name);
            game.WaitUntil(() => game.Sees("HouseAd"));
            // The place is taken while the button exists, since the second click may come after
            // the video has gone.
            var close = Playing.PlaceOf(game.Find("HouseAd/Close"));
            game.Wait(HouseAd.VideoSeconds - framesLeft * Playing.FrameSeconds);
            Assert.True(game.Sees("HouseAd"));

            game.Tap(close);
            game.Tap(close);
            game.Wait(1);
            Assert.False(game.Sees("HouseAd"));
            // The shop's button lies under the close button, so a click that fell through would
            // leave a dialog open.
            Assert.Null(game.Dialog);
        }
    }

    [Fact]
    public void APressInTheHalfSecondAfterAVideoEndsByItselfReachesNothingBeneathIt()
    {
        // Seconds from the video's end to the press, and how long it is held; the shop's button lies under the close button.
        (bool OnBoard, float Press, float Held, bool Acts)[] presses =
        [
            (false, -0.3f, 0.4f, false),
            (false, 0, 0, false),
            (false, 0.3f, 0, false),
            (false, 0.3f, 0.5f, false),
            (false, 0.7f, 0, true),
            (true, 0.3f, 0, false),
            (true, 0.7f, 0, true),
        ];
        foreach (var (onBoard, press, held, acts) in presses)
        {
            using var game = Playing.Classic(level: 2, progress: () => ShareClass.hintCount = 0);
            // A cell that can turn shows by its angle whether a press reached the board.
            var cell = QuorvelBoardManager.Instance.InnerBlocks.Last(block => block.canRot);
            var angle = cell.curAngle;
            game.Tap(GameHintBtn.Name);
            game.WaitUntil(() => game.Sees("HouseAd"));
            var spot = onBoard
                ? Camera.Main.WorldToScreen(QuorvelBoardManager.Instance.PointOf(cell.place))
                : Playing.PlaceOf(game.Find("HouseAd/Close"));

            // The press lands in the frame after this wait; at 0 that is the first frame without the video.
            game.Wait(HouseAd.VideoSeconds + press - Playing.FrameSeconds);
            // Only a press with a negative time falls while the video still shows, which confirms
            // the timing of the row.
            Assert.Equal(press < 0, game.Sees("HouseAd"));
            game.Press(spot);
            game.Wait(held);
            // What counts is when the press began: one made 0.3 s after the end and held for 0.5 s
            // is let go after the half second, and still must do nothing.
            game.Release();
            game.Wait(1);

            var acted = onBoard ? cell.curAngle != angle : game.Dialog is ShopDialog;
            Assert.True(acts == acted, $"A press {press} s after the end, held {held} s, {(acted ? "acted" : "did nothing")}.");
        }
    }

    /// <summary>
    /// At level 5 a pause by the player brings the ad and one caused by a video does not; at level
    /// 3 even the player's own pause brings none.
    /// </summary>
    [Theory]
    [InlineData(5, false, true)]
    [InlineData(5, true, false)]
    [InlineData(3, false, false)]
    public void ALongPauseBringsAnAppOpenAdUnlessAnAdCausedItOrThePlayerIsNew(int level, bool causedByVideo, bool bringsAd)
    {
        using var game = Play(level, new(Rewarded: "v", AppOpen: "o"));
        game.Wait(1);
        if (causedByVideo) AdManager.Instance.ShowReward();
        else game.App.SetPaused(this, true);
        game.Frames(2);
        // The game is paused here, so the clock is set forward by hand to make the pause a long
        // one.
        game.Setup.Clock.Now += TimeSpan.FromMinutes(2);
        if (causedByVideo) game.Back();
        else game.App.SetPaused(this, false);
        game.Frames(3);
        // The pause type is back at User in all three cases, so a video's pause does not mark the
        // next one.
        Assert.Equal((bringsAd, PauseType.User), (AppOpenAdManager.Instance.isShowingAd, AdManager.pauseType));
    }

    [Fact]
    public void AnAppOpenAdThatFailsToPresentDoesNotLeaveTheGameFrozen()
    {
        var ad = new BrokenAppOpenAd();
        using var game = Playing.Classic(level: 5, setup: outside.Setup(null, ad));
        // The second load shows that the failed ad is replaced. Time runs at its normal rate and
        // the mask is gone, so the game can be played.
        Assert.Equal((2, 1, false), (ad.Loads, Clock.TimeScale, game.Sees(ShareKey.OpenAdMask)));
    }

    [Fact]
    public void InterstitialsKeepTwentySecondsApart()
    {
        using var game = Play(level: 2, new(Interstitial: "i"));
        Assert.True(AdManager.Instance.TryShowInterstitial());
        game.Wait(0.1f);
        Assert.True(game.App.IsPaused);
        Assert.Equal(["FullAdsIsReady state yes", "FullAdsShow", "FullAdsShowByLevel group0 lv2"], outside.TakeEvents("FullAds"));
        game.Tap("HouseAd/Close");
        Assert.False(game.App.IsPaused);

        // The limit is inclusive: 19.9 seconds after the last one is refused without any event,
        // and exactly 20 is allowed.
        game.Setup.Clock.Now = GameData.LastShowInterstitalTime.AddSeconds(19.9);
        Assert.False(AdManager.Instance.TryShowInterstitial());
        Assert.Empty(outside.TakeEvents("FullAds"));
        game.Setup.Clock.Now = GameData.LastShowInterstitalTime.AddSeconds(20);
        Assert.True(AdManager.Instance.TryShowInterstitial());
        // Only the two interstitials that were shown count, not the refused one.
        Assert.Equal(2, AttributionHelper.AttributionADCount);
    }

    [Fact]
    public void AFormatWithoutAUnitNeverLoads()
    {
        using var game = Play(level: 2, new());
        Assert.False(AdManager.Instance.TryShowInterstitial());
        // The request is still reported, with the state no, although there is no unit to load.
        Assert.Equal(["FullAdsIsReady state no"], outside.TakeEvents("FullAds"));
        Assert.False(AdManager.Instance.RewardLoaded || AdManager.Instance.BannerLoaded);
        Assert.Equal(0, AdManager.BannerHeight);
    }

    [Fact]
    public void TheBannerIsAsHighAsTheScreensAreToldInAnyWindow()
    {
        using var game = Play(level: 2, new(Banner: "b"));
        // The first two windows have the same shape at different sizes and the third is narrower,
        // so both scale and shape are tried.
        foreach (var view in (Vector2[])[new(540, 960), new(1080, 1920), new(420, 980)])
        {
            game.App.ViewSize = view;
            game.Wait(0.05f);
            Assert.Equal(game.Find("HouseBanner/Banner").Size.Y, AdManager.BannerHeight, tolerance: 1);
        }

        AdManager.Instance.SetBannerViewState(false);
        Assert.False(game.Sees("HouseBanner"));
    }

    /// <summary>
    /// Replaces the ad units of the loaded settings and keeps the others. A format the test leaves
    /// out has no unit and so does not load.
    /// </summary>
    Playing Play(int level, AdUnits units) => Playing.Classic(level, setup: outside.Setup(BuildSettings.Load() with { AdUnits = units }));

    /// <summary>
    /// Loads at once and then fails whenever it is shown, without granting a reward. The callback
    /// runs inside Load, so the ad is there before Load returns.
    /// </summary>
    sealed class BrokenAppOpenAd : IAppOpenAdClient, IFullScreenAd
    {
        public int Loads { get; private set; }

        public void Load(string adUnit, Action<IFullScreenAd?, string?> callback)
        {
            Loads++;
            callback(this, null);
        }

        public void Show(FullScreenAdEvents events, Action? onReward = null) => events.FailedToPresent("expired");
    }
}
