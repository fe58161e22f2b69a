/*
 * Plays whole levels of the line mode and checks what surrounds the drawing: winning, hints,
 * reloads, level jumps, lessons, ads and the button on Home. Start, Board, Cell and Drawn come
 * from LineGame; Start opens a game at level 3 unless told otherwise, with a level text in place
 * of the real one if given. Draw makes a whole drag, while Trace leaves the finger down until
 * Release. Several tests act while an animation or a reload is still pending, so their waits and
 * the order of their steps matter.
 */
using static Quorvel.Tests.LineGame;

namespace Quorvel.Tests;

public class LineBoardTests
{
    /// <summary>
    /// The second field is the board's side, and each later list of cells is one line's solution.
    /// Cells count row by row from 0, so this 3 by 3 board solves along the top and around the
    /// bottom, leaving cell 4 free.
    /// </summary>
    const string TwoRows = "0;3;0;0;0;0,1,2;3,6,7,8,5";

    [Fact]
    public void JoiningEveryPairWinsEvenOffTheSolutionAndWithCellsLeftOver()
    {
        using var game = Start(lines: TwoRows);
        game.Draw(2, 1, 0);
        game.Draw(3, 4, 5);
        // The first line follows its solution backwards and counts as real. The second joins its
        // ends through cell 4, which wins the level but is not the solution.
        Assert.Equal([true, false], Board.blockLines.Select(line => line.isRealComplete));
        // Progress is saved at the win, before the dialog's button loads the next level.
        Assert.Equal(4, Board.GetCurLevel());
        Assert.True(ShareClass.closeIO);

        game.Tap("EndDialog/NextBtn");
        game.WaitForLines();
        Assert.Equal(4, Board.levelData!.level);
        Assert.EndsWith(" 4", GlobalGameObjManager.GetComponent<Label>(ShareKey.LevelText)!.Text);
        LineInvariants.Check(Board);
    }

    [Fact]
    public void AHintMendsABegunLineFirstAndItsMarksShowWheneverItLiesRight()
    {
        using var game = Start(lines: "0;4;0;0;0;0,1,2,3;4,8,12,13,14,15,11,7;5,9,10,6");
        bool Marked() => ((Hole)Cell(4)).tipMark.ActiveSelf;
        // The first drag leaves its solution at cell 9. The second joins the neighbouring ends 5
        // and 6 at once, so the hint has one begun line to mend and one untouched line to pass
        // over.
        game.Draw(4, 8, 9);
        game.Draw(5, 6, 10, 14);
        Board.TestHints();
        Assert.Equal(("", "8 12 13 14 15 11!", true), (Drawn(0), Drawn(1), Marked()));
        LineInvariants.Check(Board);

        // Touching cell 11 cuts the line off there, so it no longer lies right and the marks go.
        game.Draw(11);
        Assert.False(Marked());
        // Drawn again from its other end, the line covers the same cells, so direction must not
        // matter to the marks.
        game.Draw(7, 11, 15, 14, 13, 12, 8, 4);
        Assert.True(Marked());

        while (Board.CanHints()) Board.TestHints();
        Assert.Equal(4, Board.GetCurLevel());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReloadLeavesAnEmptyPlayableBoard(bool whileFlashing)
    {
        using var game = Start(800);
        var longest = Board.levelData!.lines.MaxBy(line => line.fullLinePath.Length)!;
        // fullLinePath leaves out the two ends, so they are added to draw the whole line.
        if (whileFlashing) game.Draw([longest.start, .. longest.fullLinePath, longest.end]);
        if (whileFlashing) game.Draw(Board.levelData.lines.First(line => line != longest).start);
        var starts = 0;
        Board.OnLevelStartAddListener(_ => starts++);
        Board.ReloadLevel();
        // Two requests in a row must start the level only once, which starts counts.
        Board.ReloadLevel();
        game.Wait(3);

        Assert.Equal((1, false), (starts, ShareClass.closeIO));
        LineInvariants.CheckGroundColors(Board);
        Assert.All(LineInvariants.Cells(Board), cell => Assert.Equal(1, cell.parts.fader.Alpha));
        new LinePlayer().Win(game);
        Assert.Equal(801, Board.GetCurLevel());
    }

    [Fact]
    public void AWinJustAfterAskingForAReloadStillEndsTheLevel()
    {
        using var game = Start(lines: TwoRows);
        game.Draw(0, 1, 2);
        Board.ReloadLevel();
        // The reload asked for above has not happened yet, so this drag still completes the board
        // and the win goes first: level 3 stays loaded while progress moves to 4.
        game.Draw(3, 4, 5);
        game.WaitForDialog<EndDialog>();
        Assert.Equal((3, 4), (Board.levelData!.level, Board.GetCurLevel()));
    }

    [Fact]
    public void ALevelWithoutLinesPassesOnceAndKeepsItsInputClosed()
    {
        // With no pairs to join, the level is won from the start. Progress must rise by one, to 4,
        // and input must stay closed in each frame until the dialog is up.
        using var game = Start(lines: "0;3;0;0;0");
        game.AfterFrame = () => Assert.True(ShareClass.closeIO);
        game.WaitForDialog<EndDialog>();
        Assert.Equal(4, Board.GetCurLevel());
    }

    [Fact]
    public void AFlashLeavesTheFarEndAloneWhenItsLineIsBrokenMeanwhile()
    {
        using var game = Start(lines: TwoRows);
        game.Draw(3, 6, 7, 8, 5);
        // Touching cell 8 cuts the finished line while it still flashes, so its far end at 5 no
        // longer belongs to it and must keep the normal colour.
        game.Draw(8);
        game.Wait(1);
        Assert.Equal(ColorConfigClass.GetNormalBlockBGColor(), Cell(5).parts.blockBG.Color);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.95f)]
    public void AResizeEndsTheStartAnimationAndRefitsTheBoard(float after)
    {
        using var game = Start();
        Board.TryGotoLevel(800);
        game.Wait(after);
        // Both delays fall inside the start animation, one near its beginning and one late, so
        // input is still closed when the resize comes.
        Assert.Equal((PipeLineBoardState.None, true), (Board.curBoardState, ShareClass.closeIO));
        game.App.ViewSize = new(1080, 2340);
        game.Frames(2);

        Assert.Equal((PipeLineBoardState.Wait, false), (Board.curBoardState, ShareClass.closeIO));
        Assert.All(LineInvariants.Cells(Board), cell => Assert.Equal(0.8205f * 9.8f / 24, cell.Object.Scale, 0.001f));
        new LinePlayer().Win(game);
        Assert.Equal(801, Board.GetCurLevel());
    }

    [Fact]
    public void ADragEndsWhenItsFingerWasLiftedBehindADialog()
    {
        using var game = Start(lines: TwoRows);
        game.Trace(0, 1);
        DialogManager.Instance.Show(DialogType.Rate);
        game.Release();
        // The finger was lifted while the dialog was up, so this move must not carry the line on
        // towards 7.
        game.TraceOn(7);
        DialogManager.Instance.Hide();
        game.WaitForLines();
        Assert.Equal("1", Drawn(0));
    }

    [Fact]
    public void TheLessonsShowTheirGuidesAndTheThirdLevelClearsThemAway()
    {
        using var game = Start(1);
        (int Guides, int Arrows, int Captions, bool Finger, bool Buttons) Shown() => (
            Scenes.FindAll<DottedLine>().Count(),
            Scenes.FindAll<DottedLine>().Count(guide => guide.Object.Find("Arrow")!.ActiveSelf),
            Scenes.FindAll<TextGuide>().Count(),
            Scenes.FindAll<FingerGuide>().Any(finger => finger.Object.InChildren<SpriteRenderer>()!.Enabled),
            GlobalGameObjManager.GetObj(ShareKey.GameMainBtn).ActiveSelf);
        Assert.Equal((3, 3, 1, true, false), Shown());
        game.Draw(0, 1, 2);
        Assert.False(Shown().Finger);
        // Touching the middle of the finished line cuts it, so the lesson is open again and the
        // finger returns.
        game.Draw(1);
        Assert.True(Shown().Finger);

        Board.TryGotoLevel(2);
        game.WaitForLines();
        Assert.Equal((2, 0, 1, false, false), Shown());
        Board.TryGotoLevel(3);
        game.WaitForLines();
        Assert.Equal((0, 0, 0, false, true), Shown());
    }

    [Fact]
    public void TheRateDialogComesOnArrivingAtLevelFourButNotOnEnteringTheGameThere()
    {
        // Entering at level 4 shows no dialog but NextLevel does, so the level number alone does
        // not decide.
        using var game = Start(4);
        Assert.False(DialogManager.Instance.HaveDialog());
        Board.NextLevel();
        Assert.IsType<RateDialog>(game.Dialog);
    }

    [Theory]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    [InlineData(4, false, false)]
    [InlineData(5, false, true)]
    public void InterstitialsSpareTheFirstWinsAndReloads(int level, bool wins, bool shown)
    {
        using var game = Start(level, TwoRows, ads: new(Interstitial: "between-levels"));
        if (wins) new LinePlayer().Win(game);
        else Board.ReloadLevel();
        game.Wait(4);
        // Wins show an ad from level 4 on and reloads from level 5 on, so level 4 is tried both
        // ways.
        Assert.Equal(shown, AttributionHelper.AttributionADCount > 0);
    }

    [Fact]
    public void AJumpIsRefusedOutOfRangeAndDuringADrag()
    {
        using var game = Start(lines: TwoRows);
        Board.TryGotoLevel(0);
        Board.TryGotoLevel(10000);
        game.Trace(0);
        Board.TryGotoLevel(2);
        Assert.Equal(3, Board.GetCurLevel());
        game.Release();
        Board.TryGotoLevel(9999);
        // 9999 is the last level accepted and becomes the current one, although the data on the
        // board are then those of level 1.
        Assert.Equal((9999, 1), (Board.GetCurLevel(), Board.levelData!.level));
    }

    [Theory]
    [InlineData(Strategy.Test_2_3Type.None, Strategy.TestPipeLineMode_Type.Main, 50, true)]
    [InlineData(Strategy.Test_2_3Type.A_MoveMode, Strategy.TestPipeLineMode_Type.Main, 1, false)]
    [InlineData(Strategy.Test_2_3Type.None, Strategy.TestPipeLineMode_Type.Line_Free, 1, false)]
    [InlineData(Strategy.Test_2_3Type.None, Strategy.TestPipeLineMode_Type.Line_Lv15, 15, true)]
    [InlineData(Strategy.Test_2_3Type.None, Strategy.TestPipeLineMode_Type.Line_Lv15, 16, false)]
    public void TheHomeButtonOpensTheModeByExperimentGroup(
        Strategy.Test_2_3Type sliding, Strategy.TestPipeLineMode_Type lines, int classicLevel, bool locked)
    {
        using var game = Playing.Classic(3);
        (Strategy.StrategyTest_2_3, Strategy.TestPipeLineMode) = ((int)sliding, (int)lines);
        DataManager.Instance.TrySetCurLevel(classicLevel);
        LoadingScene.LoadScene(ShareKey.Home);
        game.WaitForScene(ShareKey.Home);
        var button = Scenes.Add(new SceneObject("Button")).Add(new PipeLineModeBtn(new SceneObject("Lock")));
        game.Frames(2);

        button.OnPipeLineBtnClick();
        game.Wait(1);
        Assert.Equal((locked, !locked), (button.isLock, GameManager.boardManager is PipeLineBoardManager));
    }

    [Fact]
    public void AMalformedLevelIsReportedAndLeavesTheButtonsWorking()
    {
        // Cells 0 and 2 are not neighbours, so the level is rejected with one error, and input
        // must not stay closed behind it.
        using var game = Start(lines: "0;5;0;0;0;0,2");
        Assert.Equal("Data/Levels.puzzle, line 3: the line 0,2 jumps", Assert.Single(game.Errors));
        Assert.False(ShareClass.closeIO || Board.CanHints());
    }
}
