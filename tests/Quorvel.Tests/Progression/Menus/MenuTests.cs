/*
 * Checks the settings, the mode cards on the home screen, the buying of hints and the new-mode
 * dialog by tapping named objects in a running game, then reading scenes, dialogs and static
 * state. A test starts its game at a chosen classic level, adding coins, progress or setup where
 * it needs them, and lets game time pass through the waits of Playing. Much of what is asserted
 * lives in statics and singletons, so it is read while a game is still undisposed.
 */
namespace Quorvel.Tests;

public class MenuTests
{
    /// <summary>
    /// Copies the loaded build settings with only the ad units replaced, and builds a new setup at
    /// each access.
    /// </summary>
    static PlaySetup WithoutVideos => new() { Settings = BuildSettings.Load() with { AdUnits = new("", "", "", "") } };

    [Fact]
    public void TheSwitchesAreSavedAndShownAgainAfterARestart()
    {
        // This variable has no using because the game goes on into Restart, and the game that
        // comes back is the one to dispose.
        var game = Playing.Classic(2);
        var settings = game.Open<SettingDialog>("Setting");
        Assert.Equal((true, false), (settings.sound.IsOn, settings.vibration.IsOn));
        game.Tap("SettingDialog/Sound");
        game.Tap("SettingDialog/Vibration");

        using var later = game.Restart().Enter();
        // Back with no dialog open brings up the settings, so the saved values are read by another
        // route than the button.
        later.Back();
        settings = later.WaitForDialog<SettingDialog>();
        Assert.Equal((false, true), (settings.sound.IsOn, settings.vibration.IsOn));
        Assert.Equal((false, true), (ShareClass.sound, ShareClass.vibration));
    }

    /// <summary>
    /// A lockedUntil of 0 means that the mode must open. PipeLine with its own level still at 1 is
    /// locked at classic level 3 and open at 4, while Moving opens at classic level 2, far below
    /// its 8, because its own level has reached 2.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Quorvel, 2, 2, 0)]
    [InlineData(GameMode.PipeLine, 3, 1, 4)]
    [InlineData(GameMode.PipeLine, 4, 1, 0)]
    [InlineData(GameMode.Moving, 7, 1, 8)]
    [InlineData(GameMode.Moving, 8, 1, 0)]
    [InlineData(GameMode.Moving, 2, 2, 0)]
    [InlineData(GameMode.Plumber, 11, 1, 12)]
    public void AModeOpensAtItsClassicLevelOrOnceItHasBeenPlayed(GameMode mode, int classicLevel, int ownLevel, int lockedUntil)
    {
        using var game = Playing.Classic(classicLevel, progress: () => LevelCounter.Of(mode).TrySet(ownLevel));
        game.GoHome();
        var card = game.Find($"{mode}Btn");
        // Both are taken before the tap: the place shows whether a refused card comes to rest
        // where it was, and the count shows whether a double tap started two games.
        var (place, played) = (card.AnchoredPosition, GameData.GamesPlayed);

        game.DoubleTap($"{mode}Btn");
        game.Wait(0.7f);

        if (lockedUntil == 0)
        {
            Assert.Equal((ShareKey.Game, mode, played + 1), (Scenes.ActiveName, GameManager.gameMode, GameData.GamesPlayed));
            return;
        }
        Assert.Equal(ShareKey.Home, Scenes.ActiveName);
        Assert.True(Vector2.Distance(place, card.AnchoredPosition) < 0.01f);
        Assert.Contains(string.Format(GameText.unlockafterxxlevelTip, lockedUntil), game.Texts);
    }

    [Fact]
    public void EachCardNamesTheBestLevelOfItsModeInTheChosenLanguage()
    {
        using var game = Playing.Classic(13, progress: () => LevelCounter.Of(GameMode.Moving).TrySet(5));
        game.GoHome();
        string Best(GameMode mode) => game.Find($"{mode}Btn/Best").InChildren<Label>()!.Text;
        // Enum.GetValues returns the modes in order of their numeric values, so the expected texts
        // depend on that order.
        Assert.Equal(["Best 13", "Best 1", "Best 5", "Best 1"], Enum.GetValues<GameMode>().Select(Best));

        // The home screen is not reloaded, so the cards already on it must change their own words.
        LanguageManager.Instance.UpdateLanguage("German");
        Assert.Equal(["Rekord 13", "Rekord 5"], [Best(GameMode.Quorvel), Best(GameMode.Moving)]);
    }

    [Fact]
    public void AnExperimentsOwnButtonTakesItsModesPlace()
    {
        using var game = Playing.Classic(2);
        // The experiment is chosen before GoHome, so that the home screen is entered with it in
        // force.
        Strategy.StrategyTest_2_3 = (int)Strategy.Test_2_3Type.A_MoveMode;
        LevelCounter.Of(GameMode.Moving).Advance();
        game.GoHome();
        // The table above has PipeLine locked at classic level 3, yet under this experiment it is
        // open at level 2.
        Assert.False(game.Find("PipeLineBtn").Get<PipeLineModeBtn>().isLock);
        Assert.Equal($"{GameText.Best} 2", game.Find("MovingBtn/Best").InChildren<Label>()!.Text);

        game.Tap("MovingBtn");
        game.WaitForScene(ShareKey.Game);
        Assert.Equal(GameMode.Moving, GameManager.gameMode);
    }

    /// <summary>
    /// Single costs 200 and puts one hint to use. Five costs 800, puts one to use and stores four.
    /// Balances of 799 and 1700 would each pay for the same offer twice, so the coins left show
    /// that the double tap bought once.
    /// </summary>
    [Theory]
    [InlineData("Single", 200, 0, 0, 1)]
    [InlineData("Single", 799, 599, 0, 1)]
    [InlineData("Five", 799, 799, 0, 0)]
    [InlineData("Five", 1700, 900, 4, 1)]
    public void HintsAreBoughtOnceAndOnlyWithEnoughCoins(string offer, int coins, int coinsLeft, int stored, int applied)
    {
        using var game = Playing.Classic(8, coins, setup: WithoutVideos);
        game.Open<OtherToHintDialog>(GameHintBtn.Name);

        game.DoubleTap($"OtherToHintDialog/{offer}");

        Assert.Equal((coinsLeft, stored, applied), (game.Coins, ShareClass.hintCount, GameHintBtn.OneLevelHintCount));
        // A refusal leaves the dialog open and shows the tip; a purchase closes it.
        Assert.Equal(applied == 0, game.Dialog is OtherToHintDialog);
        Assert.Equal(applied == 0, game.Texts.Contains(GameText.NoEnoughCoinTip));
    }

    [Fact]
    public void RightAfterAHintVideoTheHintsAreOfferedForCoinsUntilTheNextVideoHasCome()
    {
        // The stored hint goes first, which makes one applied, and the video then makes two. With
        // a video just watched, the same button opens the coin offer, where 300 coins less 200
        // leave 100 and three hints. The last video adds a fourth without touching the coins.
        using var game = Playing.Classic(60, coins: 300, progress: () => ShareClass.hintCount = 1);
        game.Tap(GameHintBtn.Name);
        game.Wait(1);
        game.WatchVideo(GameHintBtn.Name);
        Assert.Equal((0, 2), (ShareClass.hintCount, GameHintBtn.OneLevelHintCount));

        game.Open<OtherToHintDialog>(GameHintBtn.Name);
        game.Tap("OtherToHintDialog/Single");
        Assert.Equal((100, 3, null), (game.Coins, GameHintBtn.OneLevelHintCount, game.Dialog));

        game.WaitForTheNextVideo();
        game.WatchVideo(GameHintBtn.Name);
        Assert.Equal((100, 4), (game.Coins, GameHintBtn.OneLevelHintCount));
    }

    [Fact]
    public void TheFlowerRoomIsAnnouncedAtLevelElevenAndPlayLeadsThere()
    {
        using var game = Playing.Classic(10);
        game.PlayToNewMode();
        game.Tap("NewGameModeDialog/PlayBtn");
        game.WaitForScene(ShareKey.FlowerRoom);
    }

    [Fact]
    public void LaterFliesTheIconToItsTargetAndClosesOnce()
    {
        using var game = Playing.Classic(2);
        var (target, postponed) = (game.Find("Shop"), 0);
        var dialog = (NewGameModeDialog)DialogManager.Instance.Show2(DialogType.NewGameMode);
        dialog.SetMsg(KitArt.Star, "Stars", target, 0.262f, null, () => postponed++);
        // Settings has to wait its turn behind the open dialog, so its arrival later proves that
        // the first one closed.
        DialogManager.Instance.Show(DialogType.Setting);
        game.Wait(0.5f);

        // The second tap and Back both fall within the icon's flight. Neither may cut it short or
        // run the callback again.
        game.DoubleTap("LaterBtn");
        game.Back();
        Assert.Same(dialog, game.Dialog);
        game.WaitForDialog<SettingDialog>();

        Assert.Equal(1, postponed);
        Assert.True(Vector2.Distance(Playing.PlaceOf(target), Playing.PlaceOf(dialog.targetImage.Object)) < 1);

        game.Back();
        // The second showing must find the icon back at its starting place, and closing it with
        // Back must leave the count at 1.
        DialogManager.Instance.Show(DialogType.NewGameMode);
        game.Wait(0.5f);
        Assert.Equal(dialog.targetparent.Position, dialog.targetImage.Object.Position);
        game.Back();
        Assert.Equal((null, 1), (game.Dialog, postponed));
    }
}
