/*
 * Plays small pipe levels through the helpers of WaterGame, and checks moves, water, wins,
 * defeats, undo and hints. A test starts a level from a text line, turns pieces by their index and
 * reads the outcome from Board, Pipe and the open dialog. Winning goes in steps the tests tell
 * apart: willPassLevel is set once the route is complete, LevelPassState follows when the water
 * has run, and the dialog comes a moment later. One test drives the undo history alone, without a
 * game.
 */
using static Quorvel.Tests.WaterGame;

namespace Quorvel.Tests;

public class WaterBoardTests
{
    [Fact]
    public void OneTurnLetsTheWaterRunAndTheWinPaysForItsStars()
    {
        using var game = Start(OneTurn);
        // The level starts with four moves, so tapping the start and the bowl has cost nothing.
        game.Turn(0, 2);
        Assert.Contains("Moves 4", game.Texts);

        game.Turn(1);
        // The route is complete and the straight is locked, but the water has not reached it yet.
        Assert.True(Board.willPassLevel && Pipe(1).isLock && !Pipe(1).isActive);
        game.WaitUntil(() => Board.LevelPassState);
        Assert.Equal(0.36, game.WaitUntil(() => game.Dialog is PipeModeEndDialog), 0.05);
        game.Back();
        Assert.Contains("+9", game.Texts);

        // The second tap must neither pay the nine coins again nor skip on to level 3.
        game.DoubleTap("Success/NextBtn");
        game.WaitUntil(() => Board.levelData!.levelNum == 2);
        Assert.Equal((9, 2, 4, 0, false), (game.Coins, Board.GetCurLevel(), Board.curLevelStepCount, Pipe(1).curAngle, Pipe(2).isActive));
    }

    [Fact]
    public void TheLastMoveWinsOneStarEvenWhileAnEarlierTurnEndsFirstAndATapCutsTheWaitShort()
    {
        using var game = Start(OneTurn);
        // Two of the four moves go here, and the pokes spend the other two. Piece 4 stops turning
        // first, when no move is left, and that must not count as a defeat while piece 1 is still
        // completing the route.
        game.Turn(3, 3);
        game.Poke(4);
        game.Poke(1);
        game.WaitUntil(() => Board.willPassLevel);
        Assert.Null(game.Dialog);

        game.Tap(Screen.Size / 2);
        Assert.False(Board.LevelPassState);
        Assert.Equal(1, game.WaitForDialog<PipeModeEndDialog>().starCount);
        game.Tap("Success/ReplayBtn");
        // The win has moved the player's progress to level 2 although level 1 is loaded again, and
        // no coins are paid on the way through ReplayBtn.
        Assert.Equal((0, 1, 2), (game.Coins, Board.levelData!.levelNum, Board.GetCurLevel()));
    }

    [Fact]
    public void APieceCaughtTurningOffAFinishedRouteSpringsBack()
    {
        // Piece 1 needs one turn, from 0 to 90, while piece 2 already stands at its 90. Poking 2
        // during the turn of 1 takes it off the route, so the level can pass only if it goes back.
        using var game = Start("1,4,1,4,7.90,1.0,1.90,8.270,1,0.90/1.90/2.90/3.270");
        game.Poke(1);
        game.Poke(2);
        game.WaitUntil(() => Board.LevelPassState, timeout: 3);
    }

    [Fact]
    public void AReplayStopsTheCompletionThatWasPending()
    {
        using var game = Start(OneTurn);
        game.Turn(1);
        game.WaitUntil(() => Board.LevelPassState);
        // Falls in the gap between LevelPassState and the dialog. The second waited below is
        // longer than that gap, so a completion still pending would show.
        Board.ReloadLevel();
        game.Wait(1);
        Assert.Equal((null, 1, false), (game.Dialog, Board.GetCurLevel(), Pipe(1).isLock));
    }

    [Fact]
    public void AfterADefeatCoinsBuyMoreMovesAndThenAVideoDoesEvenIfOneWasClosedEarly()
    {
        using var game = Start(OneTurn, coins: 49);
        game.Turn(3, 3, 3, 3);
        Assert.True(game.Sees("ContinueBtn/Coins") && !game.Sees("ContinueBtn/Video"));
        game.DoubleTap("ContinueBtn");
        // Going on costs 25 coins and gives ten moves: 49 becomes 24, and the second tap buys
        // nothing. As 24 is too little for another, the next defeat offers the video.
        Assert.Equal((24, 10), (game.Coins, Board.curLevelStepCount));

        game.Wait(1);
        game.Turn([.. Enumerable.Repeat(3, 10)]);
        game.WaitForDialog<PipeModeEndDialog>();
        Assert.True(game.Sees("ContinueBtn/Video"));
        game.Tap("ContinueBtn");
        // Closing the video early earns no moves, and the button must work again once the next
        // video is ready.
        game.Tap("HouseAd/Close");
        game.WaitForTheNextVideo();
        Assert.Equal(0, Board.curLevelStepCount);
        game.WatchVideo("ContinueBtn");
        Assert.Equal((24, 10, null), (game.Coins, Board.curLevelStepCount, game.Dialog));
    }

    [Fact]
    public void WithoutCoinsOrAVideoADefeatEndsInAReplay()
    {
        using var game = Start(OneTurn, videos: false);
        game.Turn(3, 3, 3, 4);
        game.WaitForDialog<PipeModeEndDialog>();
        game.Tap("ContinueBtn");
        Assert.Contains(GameText.ADSNoReadyTip, game.Texts);
        game.Tap("Defeat/ReplayBtn");
        // A replay also empties the undo history, so no turn from the lost round can be taken
        // back.
        Assert.Equal((4, 0, false), (Board.curLevelStepCount, Pipe(3).curAngle, Board.UndoTest()));
    }

    [Fact]
    public void UndoGivesMovesBackAndSkipsLockedPieces()
    {
        using var game = Start(TwoStarts);
        // Piece 1 locks at 90 on its first turn, so its second tap costs nothing: six moves less
        // three leaves 3.
        game.Turn(6, 6, 1, 1);
        Assert.Equal(3, Board.curLevelStepCount);
        game.Undo();
        // The newest step belongs to the locked piece 1 and is skipped without giving its move
        // back. The undo reaches piece 6 instead, from 180 to 90. One more brings it to 0, and the
        // third finds nothing, so the count ends at 5 and not 6.
        Assert.Equal((90, 90, 4), (Pipe(1).curAngle, Pipe(6).curAngle, Board.curLevelStepCount));
        game.Undo();
        game.Undo();
        Assert.Equal((0, 5), (Pipe(6).curAngle, Board.curLevelStepCount));
    }

    [Fact]
    public void AHintCostsCoinsOrAVideoButOnlyWhenItCanTurnSomething()
    {
        using var game = Start(TwoStarts, coins: 60);
        game.Tap("PipeModeHud/Hint");
        game.Wait(1);
        Assert.Equal((30, 6, true), (game.Coins, Board.curLevelStepCount, Pipe(0).isActive));
        // There are 30 coins left, enough for another hint, but a hint with nothing to turn must
        // not take them.
        game.Tap("PipeModeHud/Hint");
        Assert.Equal(30, game.Coins);

        game.Tap("PipeModeHud/Reset");
        // One coin short of the price of 30, so the button offers a video, which leaves the coins
        // alone.
        DataManager.Instance.SetCoin(29);
        game.Wait(1);
        Assert.True(game.Sees("Hint/Video"));
        game.WatchVideo("PipeModeHud/Hint");
        Assert.Equal((29, true), (game.Coins, Pipe(1).isLock));
    }

    [Fact]
    public void TheLevelCheckWorksThroughLevelsWithSeveralStartsUntilItIsStopped()
    {
        using var game = Start(TwoStarts, debug: true);
        game.Tap("LevelCheck");
        game.WaitUntil(() => Board.levelData!.levelNum == 3);
        game.Tap("LevelCheck");
        // Long enough to show that the check has stopped: it would otherwise move on from level 3.
        game.Wait(2);
        Assert.Contains(game.Log, entry => entry.Line == "CheckPass:level2");
        Assert.Equal((3, null), (Board.GetCurLevel(), game.Dialog));
    }

    [Fact]
    public void TheModeIsEnteredFromHomeAndLeftThroughTheSettings()
    {
        using var game = Playing.Classic(12);
        game.GoHome();
        game.Tap("PlumberBtn");
        game.WaitUntil(() => game.Texts.Contains("Moves 5"));
        game.GoHome();
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(132)]
    [InlineData(409)]
    public void WaterRunsThroughEveryKindToThreeStars(int level)
    {
        using var game = Playing.At(GameMode.Plumber, level);
        new WaterPlayer().Win(game);
        // Stars alone would not prove this: water must have reached every piece on every hint
        // path.
        Assert.All(Board.levelData!.hintPaths.SelectMany(path => path), node => Assert.True(Board.GetPipe(node.point)!.isActive));
        Assert.Equal(3, game.WaitForDialog<PipeModeEndDialog>().starCount);
    }

    [Fact]
    public void TwoColoursCrossUnmixedAndFillOpenBowlsWithTheirOwnWater()
    {
        using var game = Start("1,4,3,3,0.0,7.0.1,0.0,7.90.2,3.0,8.0,0.0,8.0,0.0,2,1.0/4.0/7.0,3.90/4.0/5.0");
        // Piece 4 is a crossing. Red runs from piece 1 through it to bowl 7 and green from piece 3
        // to bowl 5, so it must hold two full channels, one of each colour.
        game.Turn(4);
        game.WaitForDialog<PipeModeEndDialog>();

        var looks = PipeModeColorData.Shared;
        var (red, green) = (looks.GetData(PipeModeWaterColor.Red), looks.GetData(PipeModeWaterColor.Green));
        Assert.Equal([(green.StraightSprite, 1), (red.StraightSprite, 1)],
            Pipe(4).Object.AllInChildren<PipeChannel>().Select(channel => (channel.water.Sprite!, channel.water.FillAmount)));
        Assert.Same(red.BowlWaterSprite, ((PipeModeEnd)Pipe(7)).bowlWater.Sprite);
        Assert.Same(green.BowlWaterSprite, ((PipeModeEnd)Pipe(5)).bowlWater.Sprite);
    }

    [Fact]
    public void AHistoryKeepsItsNewestStepsAndAGroupRunsAllOfItsOwn()
    {
        var undone = new List<int>();
        MyUndoAction Step(int number) => new MyUndoActionEvent(() =>
        {
            undone.Add(number);
            return number != 5;
        });

        var history = new MyUndo(3);
        // Five entries go into a history of three, which keeps 2, 3 and the group. The lower limit
        // of two then drops 2.
        foreach (var step in new[] { Step(0), Step(1), Step(2), Step(3), new MyUndoActions(Step(4), Step(5), Step(6)) }) history.Do(step);
        Assert.Equal(3, history.count);
        history.ResetMaxStep(2, clearAction: false);
        // The group runs 4, 5 and 6 although 5 fails, and reports false for that. Step 3 succeeds,
        // and the last call finds the history empty.
        Assert.Equal([false, true, false], [history.Undo(), history.Undo(), history.Undo()]);
        Assert.Equal([4, 5, 6, 3], undone);
    }

    /// <summary>A straight to turn between a start and a bowl, entered from the left, the right, the top and the bottom.</summary>
    [Theory]
    [InlineData("1,4,1,3,7.90,1.0,8.0,1,0.90/1.90/2.0", 2, true, 90, 345)]
    [InlineData("1,4,1,3,8.0,1.0,7.270,1,2.270/1.90/0.0", 0, true, 270, 15)]
    [InlineData("1,4,3,1,8.0,1.90,7.180,1,2.180/1.0/0.0", 0, true, 0, 0)]
    [InlineData("1,4,3,1,7.0,1.90,8.0,1,0.0/1.0/2.0", 2, false, 0, 0)]
    public void WaterSplashesIntoABowlFromEverySideButBelow(string line, int end, bool splashes, int pointAngle, int splashAngle)
    {
        using var game = Start(line);
        game.Turn(1);
        var bowl = (PipeModeEnd)Pipe(end);
        game.WaitUntil(() => bowl.isActive, what: "the water to reach the bowl");
        // Brings an angle into the range 0 to 359, so -15 reads as 345. In the case without a
        // splash the two expected angles are not compared.
        static int Turn(float angle) => ((int)MathF.Round(angle) % 360 + 360) % 360;
        Assert.Equal(splashes, bowl.waterEffect.IsPlaying);
        if (splashes) Assert.Equal((pointAngle, splashAngle), (Turn(bowl.waterEffectPoint.Angle), Turn(bowl.waterEffect.Object.Angle)));
    }
}
