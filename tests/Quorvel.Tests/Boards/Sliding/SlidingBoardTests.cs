/*
 * Plays the sliding board through a simulated pointer and checks dragging, the tutorial, hints,
 * resetting and the window that offers another mode. Most tests call Sketched, which serves a
 * small drawn board as the level file and starts at level 2. They then press, move and release at
 * points given relative to a cell, or let Make and SlidingPlayer do the moves. Results are read
 * from the board manager and from the objects in the scene. Distances are in cell lengths, so a
 * drag of 1 reaches the next cell.
 */
using Quorvel.Levels;
using static Quorvel.Playtest.SlidingPlayer;

namespace Quorvel.Tests;

public class SlidingBoardTests
{
    // The straight pipe in the third row has a blank above it and two to its right; it belongs in the top row.
    const string Sketch = """
        ╶B#  _  ─  ╴b#
        .    _  .  .
        .    ─  _  _
        ┌#   .  .  .
        """;

    /// <summary>
    /// Row first, then column, both counted from 1 as in the hint paths.
    /// </summary>
    static readonly IPoint home = new(3, 2);

    /// <summary>
    /// Looked up at each use, because each test starts a game of its own.
    /// </summary>
    static MovingBoardManager Board => MovingBoardManager.Instance;

    /// <summary>
    /// Up to 0.09 the cell stays put, and at 0.11 it follows. The longer direction wins, so (0.5,
    /// 0.3) moves it right by 0.5 only. A side without a blank is passed over: at (-0.8, 0.2) the
    /// left is taken, so the cell goes up by 0.2, and at (-0.8, -0.8) both ways are taken and it
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(0.09f, 0.09f, 0, 0)]
    [InlineData(0.11f, 0, 0.11f, 0)]
    [InlineData(0.5f, 0.3f, 0.5f, 0)]
    [InlineData(0.3f, 0.5f, 0, 0.5f)]
    [InlineData(-0.8f, 0.2f, 0, 0.2f)]
    [InlineData(-0.8f, -0.8f, 0, 0)]
    public void ACellFollowsThePointerInTheSameFrameAlongOneAxisTowardsABlank(float right, float up, float x, float y)
    {
        using var game = Sketched();
        var cell = Board.BlockAt(home);
        game.Press(PlaceOf(home));
        game.MoveTo(PlaceOf(home, right, up), frames: 1);
        Assert.InRange(Vector2.Distance(new(x, y), Offset(cell)), 0, 0.001f);
    }

    [Fact]
    public void ACellKeepsToItsAxisUntilItIsBackOnItsPlace()
    {
        using var game = Sketched();
        var cell = Board.BlockAt(home);
        game.Press(PlaceOf(home));
        game.MoveTo(PlaceOf(home, 0.3f));
        // The pointer is now further up than right, but the cell has already left its place
        // sideways and must not cut the corner.
        game.MoveTo(PlaceOf(home, 0.3f, 0.7f));
        Assert.Equal(0, Offset(cell).Y);
        // At 0.08 the cell counts as back on its place, since that is below the distance at which
        // it starts to follow, so the axis can be chosen again.
        game.MoveTo(PlaceOf(home, 0.08f, 0.7f));
        game.Frames();
        Assert.Equal(0.7f, Offset(cell).Y, 0.001f);
    }

    [Fact]
    public void OnePressCarriesACellThroughTwoBlanksAboveItsNeighbours()
    {
        using var game = Sketched();
        var cell = Board.BlockAt(home);
        game.Press(PlaceOf(home));
        // The cell changes places with the blank between 0.9 and 0.92 of a cell length, while
        // still held. Until then its place is the old one, however far it is drawn from there.
        game.MoveTo(PlaceOf(home, 0.9f));
        Assert.Equal(home, cell.place);
        Assert.True(cell.Object.Get<SortingGroup>().SortingOrder > 0);
        game.MoveTo(PlaceOf(home, 0.92f));
        Assert.Equal(new(3, 3), cell.place);
        // Three cells to the right of column 2 would be column 5, outside the board, so the cell
        // must stop in column 4, even when the pointer jumps there in one frame.
        game.MoveTo(PlaceOf(home, 3), frames: 1);
        game.Release();
        Assert.Equal((new(3, 4), Vector2.Zero, 0), (cell.place, Offset(cell), cell.Object.Get<SortingGroup>().SortingOrder));
        Assert.True(Board.BlockAt(home).isBlankBlock && Board.BlockAt(new(3, 3)).isBlankBlock);
    }

    /// <summary>
    /// The pointer is released at grip + dragged from the centre of the old place, while the cell's
    /// own centre has moved by dragged only. Either one past 0.5 is enough: 0.4 + 0.15 puts the
    /// pointer at 0.55 and the cell lands in column 3, and -0.4 with 0.55 does so by its centre.
    /// With -0.4 and 0.45 neither gets that far.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, 2)]
    [InlineData(0.4f, 0.15f, 3)]
    [InlineData(-0.4f, 0.45f, 2)]
    [InlineData(-0.4f, 0.55f, 3)]
    public void AReleasedCellLandsInTheBlankUnderTheGripOrUnderItsCentre(float grip, float dragged, int column)
    {
        using var game = Sketched();
        var cell = Board.BlockAt(home);
        game.Drag(PlaceOf(home, grip), PlaceOf(home, grip + dragged));
        Assert.Equal((new(3, column), Vector2.Zero), (cell.place, Offset(cell)));
    }

    [Fact]
    public void AReleaseBehindADialogLeavesTheCellOnItsPlace()
    {
        using var game = Sketched();
        var cell = Board.BlockAt(home);
        game.Press(PlaceOf(home));
        // Without the dialog, a release at 0.7 would land the cell in the next column.
        game.MoveTo(PlaceOf(home, 0.7f));
        DialogManager.Instance.Show(DialogType.Rate);
        game.Release();
        game.WaitForDialog<RateDialog>().Hide();
        game.WaitUntil(() => Board.AcceptsInput);
        // The button is up by now, so a cell that still follows the pointer was never let go.
        game.MoveTo(PlaceOf(home, 2));
        Assert.Equal((home, Vector2.Zero), (cell.place, Offset(cell)));
    }

    [Fact]
    public void TheTutorialTakesOnlyItsOneDragAndLeadsToLevelTwo()
    {
        using var game = Playing.At(GameMode.Moving, 1);
        var (guided, other) = (Board.BlockAt(new(3, 3)), Board.BlockAt(new(3, 1)));
        Assert.Contains(GameText.MovingLevel_1Guide, game.Texts);
        Assert.True(game.Sees("FingerGuide") && game.Sees("BlockDottedLine") && !game.Sees(ShareKey.GameMainBtn));

        // Neither slide is the one the tutorial asks for, so both cells must stay.
        Make(game, new(new(3, 1), new(3, 2)), new(new(3, 3), new(2, 3)));
        Assert.Equal((new(3, 3), new(3, 1)), (guided.place, other.place));
        // The first slide is the guided one and wins the level; the second tries to take it back
        // and must be ignored.
        Make(game, new(new(3, 3), new(3, 2)), new(new(3, 2), new(3, 3)));
        Assert.Equal(new(3, 2), guided.place);
        Assert.False(game.Sees("FingerGuide") || game.Sees("BlockDottedLine"));

        game.WaitForDialog<EndDialog>().Hide();
        // Progress already stands at level 2 while input remains closed, until the next level has
        // been loaded.
        Assert.Equal((2, true), (Board.GetCurLevel(), ShareClass.closeIO));
        Board.NextLevel();
        game.WaitUntil(() => !ShareClass.closeIO);
        Assert.True(game.Sees(ShareKey.GameMainBtn) && !game.Sees("TextGuide"));
    }

    [Fact]
    public void AfterTheFirstDragTheHintLightsOnlyOverPipesThatCarryTheRoute()
    {
        using var game = Sketched();
        ShareClass.hintCount = 2;
        game.Tap(GameHintBtn.Name);
        // The second tap must not cost another hint: of 2, one is left.
        game.Tap(GameHintBtn.Name);
        game.Wait(2);
        Assert.Equal((1, 2), (ShareClass.hintCount, game.FindAll("MovingHintSprites/Line").Count()));
        Assert.Equal([(2, true), (3, true)], Lighting(game));

        // This cell is not on the route, yet the first drag removes the line and leaves the
        // arrows. Column 2 of the top row is still blank, so its arrow goes dark, while the pipe
        // in column 3 keeps its arrow lit.
        Make(game, new Slide(new(2, 1), new(2, 2)));
        Assert.False(game.Sees("MovingHintSprites/Line"));
        Assert.Equal([(2, false), (3, true)], Lighting(game));
        // The pipe moves from column 3 to column 2, and the light goes with it.
        Make(game, new Slide(new(1, 3), new(1, 2)));
        Assert.Equal([(2, true), (3, false)], Lighting(game));

        game.Tap("Reset");
        game.Wait(3);
        Assert.True(Board.CanHints() && Board.BlockAt(new(1, 2)).isBlankBlock && !game.Sees("MovingHintSprites/Arrow"));
    }

    [Fact]
    public void TheHintArrowsLeaveTheWaterToTheWin()
    {
        using var game = Sketched();
        ShareClass.hintCount = 1;
        game.Tap(GameHintBtn.Name);
        game.Wait(2);
        Assert.True(game.Sees("MovingHintSprites/Arrow"));
        new SlidingPlayer().Win(game);
        game.Frames();
        Assert.False(game.Sees("MovingHintSprites/Arrow"));
        // Looks again later, so that arrows which come back during the win are caught too.
        game.Wait(1);
        Assert.False(game.Sees("MovingHintSprites/Arrow"));
    }

    [Theory]
    [InlineData("─>", true)]
    [InlineData("─<", false)]
    public void AnArrowLightsOverAOneWayPipeOnlyWhenItPassesTheWaterOnAlongTheRoute(string pipe, bool lit)
    {
        // The replacement is as long as the text it replaces, so the columns of the sketch stay
        // aligned. The route runs from left to right, so only the pipe that points right can carry
        // it on.
        using var game = Sketched(sketch: Sketch.Replace("─  ╴b#", $"{pipe} ╴b#"));
        ShareClass.hintCount = 1;
        game.Tap(GameHintBtn.Name);
        Make(game, new Slide(new(2, 1), new(2, 2)));
        game.Wait(2);
        Assert.Contains((3, lit), Lighting(game));
    }

    [Fact]
    public void CellsCanBePutBackWhereTheLineHadThem()
    {
        using var game = Sketched();
        var (cells, line) = (Board.InnerBlocks.ToList(), QuorvelLevelLine.Write(Board.levelGrid));
        // The order matters: the second slide needs the blank that the first one leaves at home.
        Make(game, new(home, new(3, 3)), new(new(3, 1), home), new(new(1, 3), new(1, 2)));
        Assert.NotEqual(cells, Board.InnerBlocks);
        Board.ResetBlockPosition();
        Assert.Equal(cells, Board.InnerBlocks);
        Assert.Equal(line, QuorvelLevelLine.Write(Board.levelGrid));
    }

    [Fact]
    public void ABrokenHintPathLeavesAnEmptyBoardWithWorkingButtons()
    {
        using var game = Sketched(hintPath: "1,1/1,2/2,2/1,2/1,3");
        // Both lines of the file hold the broken path, but only the one being played is reported,
        // and once.
        Assert.Contains("MovingLevels.puzzle, line 2: the hint path passes a place twice", Assert.Single(game.Errors));
        Assert.Contains(GameText.Of("LevelUnreadable"), game.Texts);
        Assert.True(Playing.CanTap(game.Find("Reset")) && !ShareClass.closeIO && !Board.CanHints());
    }

    [Fact]
    public void ThePlayerWinsASampleOfTheLevelsAndOneWithoutStoredMoves()
    {
        Assert.Empty(LevelRun.Play(GameMode.Moving, every: 111).Failures);
        // The third field holds no moves that can be read, so the player has to find its own.
        using var game = Sketched(hintPath: "1,1/1,2/1,3/1,4;a note in place of the moves");
        new SlidingPlayer().Win(game);
        Assert.Equal(3, Board.GetCurLevel());
    }

    /// <summary>A route of one point, or one that ends where it starts, shows no ribbon of its own but plays to the end.</summary>
    [Theory]
    [InlineData("1,1", false)]
    [InlineData("1,1/1,2/2,2/2,1/1,1", true)]
    public void ALevelPlaysWithAHintPathOfOnePointOrALoop(string hintPath, bool hints)
    {
        using var game = Sketched(hintPath);
        Assert.Empty(game.Errors);
        // The loop may pass its first place again because it ends there, unlike the path that
        // crosses itself halfway. A single point offers no hint, so the tap below must not spend
        // one.
        Assert.Equal(hints, Board.CanHints());
        ShareClass.hintCount = 1;
        game.Tap(GameHintBtn.Name);
        Assert.Equal(hints ? 0 : 1, ShareClass.hintCount);
        new SlidingPlayer().Win(game);
        Assert.Equal(3, Board.GetCurLevel());
    }

    [Fact]
    public void TheModeWindowIsHiddenButOffersTheOtherGridMode()
    {
        using var game = Sketched();
        var window = game.Find("Hud").Find(nameof(GotoMovingWindow))!;
        Assert.False(window.ActiveSelf);
        // The window stays hidden in this mode, so the test has to switch it on before its content
        // can be checked.
        window.SetActive(true);
        game.Frames(2);
        Assert.Contains(GameText.GetGameModeText(GameMode.Quorvel), game.Texts);
        window.Get<GotoMovingWindow>().JumpDura();
        game.WaitUntil(() => GameManager.boardManager is QuorvelBoardManager);
    }

    [Fact]
    public void TheModeWindowOfferingTheModeAlreadyPlayedDoesNothing()
    {
        using var game = Sketched();
        var window = game.Find("Hud").Find(nameof(GotoMovingWindow))!;
        window.SetActive(true);
        window.Get<GotoMovingWindow>().SetStyle(GameMode.Moving);
        window.Get<UIFloatingWindow>().Show();
        game.Wait(1);
        // Kept from before the tap, since a reloaded scene could have the same name but would have
        // another board.
        var board = GameManager.boardManager;

        game.Tap(window);
        game.Wait(2);
        Assert.Equal((ShareKey.Game, board), (Scenes.ActiveName, GameManager.boardManager));
    }

    static Playing Sketched(string hintPath = "1,1/1,2/1,3/1,4", string sketch = Sketch)
    {
        // The line is the grid, a semicolon and the hint path, with no stored moves unless the
        // caller adds them to hintPath. It is served twice, so that level 2 exists and the
        // one-drag tutorial of level 1 is avoided.
        var line = $"{QuorvelLevelLine.Write(GardenSketch.Read(sketch).ToGrid())};{hintPath}\n";
        var setup = new PlaySetup
        {
            Adapt = host => host with { ReadAsset = path => path == ShareKey.MovingLevelsPath ? line + line : host.ReadAsset(path) },
        };
        return Playing.At(GameMode.Moving, 2, setup: setup);
    }

    /// <summary>From a cell's place to where it is drawn, in cell lengths.</summary>
    static Vector2 Offset(QuorvelBlock cell) => (cell.Object.Position - Board.PointOf(cell.place)).XY() / Board.CellSide;

    /// <summary>The columns that arrows are over, and whether they are lit there.</summary>
    static IEnumerable<(int, bool)> Lighting(Playing game) => game.FindAll("MovingHintSprites/Arrow")
        .Select(arrow => (col: ColumnUnder(arrow), lit: arrow.Get<SpriteRenderer>().Alpha == 1))
        .Where(arrow => arrow.col is 2 or 3).Distinct().Order();

    /// <summary>
    /// Gives 0 where no block lies under the arrow, which Lighting then filters out.
    /// </summary>
    static int ColumnUnder(SceneObject arrow) => Board.TryGetPointBlock(arrow.Position.XY(), out var block) ? block.col : 0;
}
