using static Quorvel.Tests.WaterGame;

namespace Quorvel.Tests;

/// <summary>Levels that end at an awkward moment, or cannot begin.</summary>
public class WaterEndingTests
{
    /// <summary>The last move is spent on a bend that leads nowhere, and while it turns one more tap lands on the straight
    /// that wins, or on the other bend. Whichever turn ends last decides, and the player sees only that.</summary>
    [Theory]
    [InlineData(1, "Success")]
    [InlineData(4, "Defeat")]
    public void ATapSlippedInAfterTheLastMoveIsJudgedOnlyOnceEveryTurnHasEnded(int slippedIn, string ending)
    {
        using var game = Start(OneTurn, coins: 25);
        game.Turn(3, 3, 3);
        var shown = new List<string>();
        game.AfterFrame = () =>
        {
            var panel = new[] { "Success", "Defeat" }.SingleOrDefault(game.Sees);
            if (panel is not null && shown.LastOrDefault() != panel) shown.Add(panel);
            if (panel is not null) Assert.False(Pipe(3).isRoting || Pipe(slippedIn).isRoting, $"{panel} shows while a piece turns");
        };

        game.Poke(3);
        game.Poke(slippedIn);
        game.Wait(3);
        Assert.Equal([ending], shown);
        Assert.Equal((25, ending == "Success" ? 2 : 1), (game.Coins, Board.GetCurLevel()));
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
