using static Quorvel.Tests.WaterGame;

namespace Quorvel.Tests;

/// <summary>Levels that end at an awkward moment, or cannot begin.</summary>
public class WaterEndingTests
{
    [Fact]
    public void ATapSlippedInAfterTheLastMoveIsNotOfferedMovesThatItDoesNotNeed()
    {
        using var game = Start(OneTurn, coins: 25);
        game.Turn(3, 3, 3);
        game.Poke(3);
        game.Poke(1);
        game.WaitUntil(() => game.Sees("Success"));
        Assert.Equal((25, 2, false), (game.Coins, Board.GetCurLevel(), game.Sees("Defeat")));
    }

    [Fact]
    public void ReplayIsDeafWhileTheCoinsFlyAndClosingTheGameThenKeepsThem()
    {
        var game = Start(OneTurn);
        game.Turn(1);
        game.WaitForDialog<PipeModeEndDialog>();
        game.Tap("Success/NextBtn");
        game.Tap(game.Find("Success/ReplayBtn"));
        Assert.IsType<PipeModeEndDialog>(game.Dialog);

        using var later = game.Restart();
        Assert.Equal((9, 2), (later.Coins, GameData.GetLevel(GameMode.Plumber)));
    }

    /// <summary>The nine coins of a three-star win, from an empty purse and from one just short of the limit.</summary>
    [Theory]
    [InlineData(0, 9)]
    [InlineData(DataManager.CoinLimit - 4, DataManager.CoinLimit)]
    public void TheDialogsCounterAndTheScreensCountInEachCoinOfTheWinTogether(int before, int after)
    {
        using var game = Start(OneTurn, coins: before);
        game.Turn(1);
        var counter = game.WaitForDialog<PipeModeEndDialog>().coin.numText;
        var onTheScreen = game.Find("PipeModeHud").InChildren<CoinNum>()!.numText;
        var shown = new List<(string Dialog, string Screen)>();

        game.Tap("Success/NextBtn");
        Assert.Equal(after, game.Coins);
        game.WaitUntil(() =>
        {
            shown.Add((counter.Text, onTheScreen.Text));
            return game.Dialog is null;
        }, what: "the dialog to close");

        Assert.Equal(Enumerable.Range(before, after - before + 1).Select(coins => $"{coins}"), shown.Select(pair => pair.Dialog).Distinct());
        Assert.All(shown, pair => Assert.Equal(pair.Dialog, pair.Screen));
        Assert.Equal(2, Board.GetCurLevel());
    }

    [Theory]
    [InlineData("Success/NextBtn")]
    [InlineData("Success/ReplayBtn")]
    public void TheCelebrationOfAWinStaysUntilThePlayerLeavesIt(string exit)
    {
        using var game = Start(OneTurn);
        game.Turn(1);
        game.WaitForDialog<PipeModeEndDialog>();
        game.Wait(1);
        var effects = EffectManager.Instance;
        SceneObject?[] parts = [effects.cash, effects.firework, effects.confetti];
        Assert.All(parts, part => Assert.True(part!.ActiveInHierarchy));
        game.Tap(exit);
        Assert.All(parts, part => Assert.False(part!.ActiveSelf));
    }

    [Fact]
    public void EveryWinSetsOffTheFireworksAgain()
    {
        using var game = Start(OneTurn);
        for (var win = 0; win < 2; win++)
        {
            game.Wait(2);
            game.Turn(1);
            game.WaitForDialog<PipeModeEndDialog>();
            game.Wait(0.8f);
            Assert.Contains(EffectManager.Instance.firework!.Children, burst => burst.Get<ParticleSystem>().IsPlaying);
            game.Tap("Success/ReplayBtn");
        }
    }

    [Fact]
    public void AWinBehindTheSettingsWaitsForThem()
    {
        using var game = Start(OneTurn);
        game.Poke(1);
        game.Back();
        game.WaitUntil(() => Board.advancePass);
        Assert.IsType<SettingDialog>(game.Dialog);
        game.Back();
        Assert.Equal(3, game.WaitForDialog<PipeModeEndDialog>().starCount);
    }

    [Fact]
    public void AWellWithoutAPartnerIsReportedAndTheButtonsSurviveTheEmptyBoard()
    {
        using var game = Start("1,4,1,3,6.0.0/1,6.0.0/2,6.0.0/1,1,0.0/1.0", coins: 30);
        Assert.Contains(game.Log, entry => entry.Line.Contains("PipeModeLevels") && entry.Line.Contains("no mutual partner"));
        foreach (var button in new[] { "Hint", "Undo", "Reset" }) game.Tap($"PipeModeHud/{button}");
        Assert.Equal(30, game.Coins);
    }
}
