namespace Quorvel.Tests;

public class LineBoardTests
{
    const string TwoRows = "0;3;0;0;0;0,1,2;3,6,7,8,5";

    [Fact]
    public void JoiningEveryPairWinsEvenOffTheSolutionAndWithCellsLeftOver()
    {
        var game = new LineGame(lines: TwoRows);
        game.Drag(2, 1, 0);
        game.Drag(3, 4, 5);
        Assert.Equal([true, false], game.Board.blockLines.Select(line => line.isRealComplete));
        Assert.Equal(4, game.Board.GetCurLevel());
        Assert.True(ShareClass.closeIO);
        game.Until(() => DialogManager.Instance.CurrentDialog is EndDialog, "the end dialog");

        game.Seconds(3);
        game.Tap(DialogManager.Instance.CurrentDialog!.Object.Tree(includeInactive: false).First(part => part.Name == "NextBtn"));
        game.UntilPlayable();
        Assert.Equal(4, game.Board.levelData!.level);
        Assert.EndsWith(" 4", GlobalGameObjManager.GetComponent<Label>(ShareKey.LevelText)!.Text);
        LineInvariants.Check(game.Board);
    }

    [Fact]
    public void AHintMendsABegunLineFirstAndItsMarksShowWheneverItLiesRight()
    {
        var game = new LineGame(lines: "0;4;0;0;0;0,1,2,3;4,8,12,13,14,15,11,7;5,9,10,6");
        bool Marked() => ((Hole)game.Cell(4)).tipMark.ActiveSelf;
        game.Drag(4, 8, 9);
        game.Drag(5, 6, 10, 14);
        game.Board.TestHints();
        Assert.Equal(("", "8 12 13 14 15 11!", true), (game.Drawn(0), game.Drawn(1), Marked()));
        LineInvariants.Check(game.Board);

        game.Drag(11);
        Assert.False(Marked());
        game.Drag(7, 11, 15, 14, 13, 12, 8, 4);
        Assert.True(Marked());

        while (game.Board.CanHints()) game.Board.TestHints();
        Assert.Equal(4, game.Board.GetCurLevel());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReloadLeavesAnEmptyPlayableBoard(bool whileFlashing)
    {
        var game = new LineGame(800);
        var longest = game.Board.levelData!.lines.MaxBy(line => line.fullLinePath.Length)!;
        if (whileFlashing) game.Drag([longest.start, .. longest.fullLinePath, longest.end]);
        if (whileFlashing) game.Drag(game.Board.levelData.lines.First(line => line != longest).start);
        var starts = 0;
        game.Board.OnLevelStartAddListener(_ => starts++);
        game.Board.ReloadLevel();
        game.Board.ReloadLevel();
        game.Seconds(3);

        Assert.Equal((1, false), (starts, ShareClass.closeIO));
        LineInvariants.CheckGroundColors(game.Board);
        Assert.All(LineInvariants.Cells(game.Board), cell => Assert.Equal(1, cell.parts.fader.Alpha));
        game.Solve();
        Assert.Equal(801, game.Board.GetCurLevel());
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.95f)]
    public void AResizeEndsTheStartAnimationAndRefitsTheBoard(float after)
    {
        var game = new LineGame();
        game.Board.TryGotoLevel(800);
        game.Seconds(after);
        Assert.Equal((PipeLineBoardState.None, true), (game.Board.curBoardState, ShareClass.closeIO));
        game.Resize(1080, 2340);

        Assert.Equal((PipeLineBoardState.Wait, false), (game.Board.curBoardState, ShareClass.closeIO));
        Assert.All(LineInvariants.Cells(game.Board), cell => Assert.Equal(0.8205f * 9.8f / 24, cell.Object.Scale, 0.001f));
        game.Solve();
        Assert.Equal(801, game.Board.GetCurLevel());
    }

    [Fact]
    public void ADragEndsWhenItsFingerWasLiftedBehindADialog()
    {
        var game = new LineGame(lines: TwoRows);
        game.Press(0, 1);
        DialogManager.Instance.Show(DialogType.Rate);
        game.Lift();
        game.Move(7);
        DialogManager.Instance.Hide();
        game.UntilPlayable();
        Assert.Equal("1", game.Drawn(0));
    }

    [Fact]
    public void TheLessonsShowTheirGuidesAndTheThirdLevelClearsThemAway()
    {
        var game = new LineGame(1);
        (int Guides, int Arrows, int Captions, bool Finger, bool Buttons) Shown() => (
            Scenes.FindAll<DottedLine>().Count(),
            Scenes.FindAll<DottedLine>().Count(guide => guide.Object.Find("Arrow")!.ActiveSelf),
            Scenes.FindAll<TextGuide>().Count(),
            Scenes.FindAll<FingerGuide>().Any(finger => finger.Object.InChildren<SpriteRenderer>()!.Enabled),
            GlobalGameObjManager.GetObj(ShareKey.GameMainBtn).ActiveSelf);
        Assert.Equal((3, 3, 1, true, false), Shown());
        game.Drag(0, 1, 2);
        Assert.False(Shown().Finger);
        game.Drag(1);
        Assert.True(Shown().Finger);

        game.Board.TryGotoLevel(2);
        game.UntilPlayable();
        Assert.Equal((2, 0, 1, false, false), Shown());
        game.Board.TryGotoLevel(3);
        game.UntilPlayable();
        Assert.Equal((0, 0, 0, false, true), Shown());
    }

    [Fact]
    public void TheRateDialogComesOnArrivingAtLevelFourButNotOnEnteringTheGameThere()
    {
        var game = new LineGame(4);
        Assert.False(DialogManager.Instance.HaveDialog());
        game.Board.NextLevel();
        Assert.IsType<RateDialog>(DialogManager.Instance.CurrentDialog);
    }

    [Theory]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    [InlineData(4, false, false)]
    [InlineData(5, false, true)]
    public void InterstitialsSpareTheFirstWinsAndReloads(int level, bool wins, bool shown)
    {
        var game = new LineGame(level, TwoRows, ads: new(Interstitial: "between-levels"));
        if (wins) game.Solve();
        else game.Board.ReloadLevel();
        game.Seconds(4);
        Assert.Equal(shown, AttributionHelper.AttributionADCount > 0);
    }

    [Fact]
    public void AJumpIsRefusedOutOfRangeAndDuringADrag()
    {
        var game = new LineGame(lines: TwoRows);
        game.Board.TryGotoLevel(0);
        game.Board.TryGotoLevel(10000);
        game.Press(0);
        game.Board.TryGotoLevel(2);
        Assert.Equal(3, game.Board.GetCurLevel());
        game.Lift();
        game.Board.TryGotoLevel(9999);
        Assert.Equal((9999, 1), (game.Board.GetCurLevel(), game.Board.levelData!.level));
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
        var launch = new FrameLaunch().Playing();
        (Strategy.StrategyTest_2_3, Strategy.TestPipeLineMode) = ((int)sliding, (int)lines);
        DataManager.Instance.TrySetCurLevel(classicLevel);
        LoadingScene.LoadScene(ShareKey.Home);
        launch.Reach(ShareKey.Home);
        var button = Scenes.Add(new SceneObject("Button")).Add(new PipeLineModeBtn(new SceneObject("Lock")));
        launch.Frames(2);

        button.OnPipeLineBtnClick();
        launch.Seconds(1);
        Assert.Equal((locked, !locked), (button.isLock, GameManager.boardManager is PipeLineBoardManager));
    }

    [Fact]
    public void AMalformedLevelIsReportedAndLeavesTheButtonsWorking()
    {
        var game = new LineGame(lines: "0;5;0;0;0;0,2", wait: false);
        Assert.Equal("Data/Levels.puzzle, line 3: the line 0,2 jumps", Assert.Single(game.Errors));
        Assert.False(ShareClass.closeIO || game.Board.CanHints());
    }
}
