using static Quorvel.Tests.WaterGame;

namespace Quorvel.Tests;

/// <summary>Levels that end at an awkward moment, or cannot begin.</summary>
public class WaterEndingTests
{
    /// <summary>The last move is spent on a bend that leads nowhere, and while it turns one more tap lands on the straight
    /// that would win, or on the other bend. That tap has no move to spend and turns nothing, so the level is lost, and
    /// the player sees the defeat only once the last move's turn has ended.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void ATapSlippedInAfterTheLastMoveIsJudgedOnlyOnceEveryTurnHasEnded(int slippedIn)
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
        Assert.Equal(["Defeat"], shown);
        Assert.Equal((25, 1, 0), (game.Coins, Board.GetCurLevel(), Pipe(slippedIn).curAngle));
    }

    /// <summary>The last move is spent on a bend that leads nowhere, and from its press on the two bends are tapped by
    /// turns, quicker than a turn lasts and a little slower. Without a move no tap turns anything, so nothing can put the
    /// defeat off, and the straight that would have won no longer turns.</summary>
    [Theory]
    [InlineData(0.08f)]
    [InlineData(0.10f)]
    [InlineData(0.12f)]
    [InlineData(0.14f)]
    public void WithNoMovesLeftATapTurnsNothingAndTheDefeatComesAsTheLastMoveEnds(float apart)
    {
        using var game = Start(OneTurn, coins: 25);
        game.Turn(3, 3, 3);
        var (frame, lastMoveEnded, defeated, freeTurns) = (0, -1, -1, 0);
        game.AfterFrame = () =>
        {
            frame++;
            if (lastMoveEnded < 0 && !Pipe(3).isRoting) lastMoveEnded = frame;
            else if (lastMoveEnded >= 0 && (Pipe(3).isRoting || Pipe(4).isRoting)) freeTurns++;
            if (defeated < 0 && game.Sees("Defeat")) defeated = frame;
        };

        for (var press = 0; press * apart < 1.5f; press++)
        {
            game.Frames((int)MathF.Round(press * apart / Playing.FrameSeconds) - frame);
            if (defeated >= 0) break;
            game.Poke(press % 2 == 0 ? 3 : 4);
        }
        Assert.True(defeated >= 0, "the defeat never showed");
        Assert.InRange((defeated - lastMoveEnded) * Playing.FrameSeconds, 0, PipeModeBoardManager.pipeRotDura);
        Assert.Equal((0, 0, 0), (freeTurns, Pipe(4).curAngle, Board.curLevelStepCount));

        game.Poke(1);
        game.Wait(3);
        Assert.Equal((0, false, 25, 1), (Pipe(1).curAngle, game.Sees("Success"), game.Coins, Board.GetCurLevel()));

        game.Tap("ContinueBtn");
        game.Undo();
        Assert.Equal((270, 11), (Pipe(3).curAngle, Board.curLevelStepCount));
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
