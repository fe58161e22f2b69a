/*
 * Tests the developers' tools: that they appear on each screen in debug mode and are absent
 * otherwise, that the level arrows work in four game modes, and that the test dialog queues with
 * the others. Each test runs a whole game with the debug switch set at the start.
 */
namespace Quorvel.Tests;

public class DebugToolTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryScreenKeepsItsToolsOnlyForDevelopers(bool debug)
    {
        using var game = Playing.Classic(14, setup: new() { Debug = debug });
        // All three signs must match the flag: the screen's own tool, the language tool and the
        // object named Debugging. With the flag off, this checks that none of them exists.
        void Expect<T>() where T : Component => Assert.Equal(
            (debug, debug, debug), (Scenes.FindAll<T>().Any(), Scenes.FindAll<ChangeLanguageTest>().Any(), game.Sees("Debugging")));

        Expect<GameTestFunc>();
        game.Open<ShopDialog>("Shop");
        Expect<CoinTest>();
        game.Back();
        // The end dialog is reached by playing the level, so the shop has to be closed first.
        game.PlayToLevelEnd();
        Expect<EndDialogHideTestBtn>();
        LoadingScene.LoadScene(ShareKey.FlowerRoom);
        game.WaitForScene(ShareKey.FlowerRoom);
        Expect<OxygenTest>();
        LoadingScene.LoadScene(ShareKey.Home);
        game.WaitForScene(ShareKey.Home);
        Expect<ChangeLanguageTest>();
    }

    [Theory]
    [InlineData(GameMode.Quorvel)]
    [InlineData(GameMode.PipeLine)]
    [InlineData(GameMode.Moving)]
    [InlineData(GameMode.Plumber)]
    public void TheArrowsStepThroughTheLevelsAndLeaveThemPlayable(GameMode mode)
    {
        using var game = Playing.At(mode, 1, setup: new() { Debug = true });
        // The first step goes back from level 1 and must stay there. The rest lead to 2, 3 and
        // back to 2.
        foreach (var (arrow, level) in new[] { ("PreLevel", 1), ("NextLevel", 2), ("NextLevel", 3), ("PreLevel", 2) })
        {
            game.Tap(arrow);
            game.Wait(3);
            Assert.Equal((level, false), (GameData.Level, game.Errors.Any()));
        }
        // Winning level 2 has to lead on to level 3, which shows that a level reached by arrow is
        // really playable.
        Everything.PlayerOf(mode).Win(game);
        game.WaitUntil(() => GameData.Level == 3);
    }

    [Fact]
    public void TheDevelopersDialogTakesItsTurnLikeAnyOther()
    {
        using var game = Playing.Classic(7, setup: new() { Debug = true });
        game.Open<SettingDialog>("Setting");
        // The settings dialog is still open at this tap, so the test dialog waits and appears only
        // after Back closes the settings.
        game.Tap("ExperimentsBtn");
        game.Back();
        var dialog = game.WaitForDialog<TestDialog>();
        game.Wait(1);
        Assert.Equal(0.71875f, dialog.bg!.Alpha);
        Assert.Contains(game.Log, entry => entry.Line == "Delay:1,Log:10001");
        game.Back();
        game.WaitUntilGone(nameof(TestDialog));
        // Once the queue is empty the board must take input again.
        Assert.True(QuorvelBoardManager.Instance.AcceptsInput);
    }
}
