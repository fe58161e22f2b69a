/*
 * Plays the game from launch through its scenes and checks what happens on the way: loading times,
 * focus changes, pauses, ads, the back key and window resizes. The tests drive a Playing harness,
 * which taps, presses keys and steps frames, and then read the game's static managers. Where real
 * time matters, they move the clock of the setup by hand instead of running frames. Conditions
 * that decide the route, such as preferences, level and ad units, have to be set before the scene
 * they affect is reached.
 */
using SkiaSharp;

namespace Quorvel.Tests;

public class SceneFlowTests
{
    [Fact]
    public void AFreshInstallStartsThroughTheSplashIntoTheClassicGame()
    {
        var game = new Playing();
        game.WaitForScene(ShareKey.Splash);
        Assert.InRange(game.WaitForScene(ShareKey.Game), 3.6f, 3.8f);
        game.Wait(3);

        Assert.IsType<QuorvelBoardManager>(GameManager.boardManager);
        Assert.Equal((1, 3.3f, "3.3"), (GameData.SplashTime, Prefs.Store.GetFloat("InstallVersion"), GameData.PlayerJoinVersion));
        Assert.StartsWith("5/12/2025 10:00:00 AM", Prefs.Store.GetString("GameFirstSplashTime"));
        Assert.All(Enum.GetValues<GameMode>(), mode => Assert.NotEmpty(LevelTable.Of(mode).Lines));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The game's window is behind another one when the player clicks it, and the system hands it the focus only after
    /// the click. That click acts as any other; only a press that the window loses the focus in the middle of does not.
    /// </summary>
    [Fact]
    public void TheClickThatBringsTheWindowForwardActsButAPressCutShortByLeavingItDoesNot()
    {
        // Clearing the last sign-in time makes the sign-in dialog due, which gives the test a
        // button to click.
        var game = Playing.Classic(7, progress: () => SignInManager.lastSignInTime = DateTime.MinValue);
        game.WaitForDialog<SignInDialog>();
        game.App.SetFocus(false);
        game.Tap("ClaimBtn");
        game.App.SetFocus(true);
        game.Wait(2 * ShareClass.DialogDuration);
        Assert.True(game.Sees("PlainBtn"), "The first click did not claim the gift.");

        // The press begins with focus and is released with focus, but focus is lost for a frame in
        // between. That must cancel the click, so the dialog stays open.
        game.Press(Playing.PlaceOf(game.Find("PlainBtn")));
        game.App.SetFocus(false);
        game.Frames(1);
        game.App.SetFocus(true);
        game.Release();
        game.Wait(1);
        Assert.IsType<SignInDialog>(game.Dialog);
    }

    [Theory]
    [InlineData(GameMode.PipeLine, false, false)]
    [InlineData(GameMode.Moving, true, true)]
    public void AModeChangePassesThroughLoadingWhereTheBackKeyDoesNothing(GameMode mode, bool hasGrid, bool hasShop)
    {
        var game = Playing.Classic(3);
        // The game is already in this mode, so the request must not start any loading.
        LoadingScene.LoadGameMode(GameMode.Quorvel);
        game.Frames(3);
        Assert.Equal(ShareKey.Game, Scenes.ActiveName);

        LoadingScene.LoadGameMode(mode);
        game.WaitForScene(ShareKey.Loading);
        game.Back();
        Assert.Null(GameManager.boardManager);
        Assert.Null(DialogManager.Existing);
        Assert.InRange(game.WaitForScene(ShareKey.Game), 0.3f, 0.4f);
        game.Wait(3);

        // Exactly one board may be left, and it must be the one the manager points to; a board
        // surviving from the old mode would fail here.
        Assert.Same(Assert.Single(Scenes.FindAll<IBoardManager>()), GameManager.boardManager);
        Assert.Equal(hasGrid, GameManager.mainBoardManager is not null);
        Assert.Equal(hasShop, GlobalGameObjManager.GetObj("GameMainBtn").Find("Shop") is not null);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AnAppOpenAdFreezesAFirstHomeSceneOnlyUntilItCloses()
    {
        var settings = BuildSettings.Load() with { AdUnits = new("", "", "", "open") };
        var game = new Playing(new() { Settings = settings });
        // These values are set before the first scene change so that the launch ends in Home
        // rather than in the classic game, as a fresh install does.
        Prefs.Store.SetInt(ShareKey.FirstInstall, 1);
        (GameData.SplashTime, Strategy.V2_7.Group) = (1, 2);
        DataManager.Instance.TrySetCurLevel(5);
        game.WaitForScene(ShareKey.Home);
        Assert.Equal(0, Clock.TimeScale);

        game.Wait(10);
        Assert.Equal(1, Clock.TimeScale);
        Assert.Null(GlobalGameObjManager.FindObj("OpenAdMask"));

        // The clock is moved while the app is paused, so the length of the pause is exact: 59
        // seconds show no ad, 60 do.
        foreach (var (pause, showsAd) in new[] { (59, false), (60, true) })
        {
            game.App.SetPaused(this, true);
            game.Setup.Clock.Now += TimeSpan.FromSeconds(pause);
            game.App.SetPaused(this, false);
            game.Frames(2);
            Assert.Equal(showsAd, AppOpenAdManager.Instance.isShowingAd);
        }
    }

    [Fact]
    public void HomeStartsAModeWithoutTheLoadingScene()
    {
        var game = Playing.Classic(3);
        LoadingScene.LoadScene(ShareKey.Home);
        game.WaitForScene(ShareKey.Home);
        game.Back();
        Assert.False(DialogManager.Instance.HaveDialog());

        Home.Play(GameMode.PipeLine);
        // The second request comes before the first has taken effect and must be ignored, so the
        // mode stays PipeLine and one game is counted.
        Home.Play(GameMode.Moving);
        game.Frames(2);
        Assert.Equal((ShareKey.Game, GameMode.PipeLine, 1), (Scenes.ActiveName, GameManager.gameMode, GameData.GamesPlayed));
    }

    [Fact]
    public void ResetCountsOnceASecondAndNotDuringASequence()
    {
        var game = Playing.Classic(3);
        var scene = Assert.IsType<Game>(SceneManager.sc);
        // The last number is the running total. The click at 0.9 s is too early, yet it does not
        // restart the second: at 1.1 s only the lock stops the reset, and without it the next
        // click counts. Setting the clock back an hour must not block resets either.
        foreach (var (wait, locked, resets) in new[] { (0, false, 1), (0.9, false, 1), (0.2, true, 1), (0, false, 2), (-3600, false, 3) })
        {
            game.Setup.Clock.Now += TimeSpan.FromSeconds(wait);
            ShareClass.closeIO = locked;
            scene.OnResetLevelBtnClick();
            Assert.Equal(resets, ShareClass.resetLevelCount);
        }
    }

    [Theory]
    [InlineData(ShareKey.Game)]
    [InlineData(ShareKey.FlowerRoom)]
    public void TheBannerKeepsItsHeightInCanvasUnitsWhenTheWindowChangesShape(string scene)
    {
        var settings = BuildSettings.Load() with { AdUnits = new AdUnits("", "", "", "") with { Banner = "banner" } };
        using var game = Playing.Classic(14, setup: new() { Settings = settings });
        // Loading a scene by name goes through Loading even when that scene is already up, unlike
        // asking for the current mode again.
        LoadingScene.LoadScene(scene);
        game.WaitForScene(ShareKey.Loading);
        game.WaitForScene(scene);
        var (before, told) = (AdManager.BannerHeight, false);
        game.Frames(2);
        ShareEvent.OnScreenChangeLate += () => told = true;
        game.App.ViewSize = new(540, 1260);
        game.Frames(2);
        // The window becomes taller in shape, but the banner must still be 100 canvas units high,
        // and listeners must have been told of the change within two frames.
        Assert.Equal((100, 100, true), (before, AdManager.BannerHeight, told));
    }

    [Fact]
    public void TheQKeySavesAScreenshotUnlessItIsTypedIntoAField()
    {
        using var game = Playing.Classic(7, setup: new() { Debug = true, Adapt = host => host with { Display = new BlankDisplay() } });
        game.Tap("GoToLevel/Field");
        game.PressKey(Key.Q);
        Assert.False(game.Setup.Folder.Exists("ScreeShot.jpg"));

        // Starting the level takes the focus off the text field, so the same key now saves the
        // picture.
        game.Tap("GoToLevel/PlayBtn");
        game.PressKey(Key.Q);
        Assert.Equal(new(54, 96), Sprite.Decode(game.Setup.Folder.Read("ScreeShot.jpg"))!.Size);
    }

    /// <summary>
    /// Stands in for a screen: it draws nothing and returns a blank 54 by 96 picture, a size the
    /// test can recognise in the saved file.
    /// </summary>
    sealed class BlankDisplay : IDisplay
    {
        public void Show(DrawList frame) { }

        public void Prepare(Sprite sprite) { }

        public SKImage Capture() => SKImage.Create(new(54, 96));
    }
}
