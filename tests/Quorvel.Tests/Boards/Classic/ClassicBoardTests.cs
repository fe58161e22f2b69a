/*
 * Plays classic levels in a launched game and checks what taps, hints, wins, reloads, jumps and
 * level files do to the board. A test starts from ClassicGame.At or ClassicGame.Sketched, which
 * hand the game over once the board takes input, and its using declaration ends the launch. In
 * between it acts through taps or board calls, waits on game time or a condition, then reads the
 * cells, the texts on screen and the logged errors. ShareClass and the managers are static, so
 * they are read only while a launch is running. The last test needs no launch.
 */
namespace Quorvel.Tests;

public class ClassicBoardTests
{
    [Fact]
    public void Level_one_takes_only_the_guided_taps_and_leads_to_level_two()
    {
        using var game = ClassicGame.At(1);
        Assert.False(GlobalGameObjManager.GetObj(ShareKey.GameMainBtn).ActiveSelf);
        var before = game.Angles;
        // Angles builds a new array at each read, so the earlier one still holds the old state.
        // The tap at (2, 2) is refused here, yet the same cell turns below once (1, 1) has been
        // tapped twice.
        Assert.Equal(before, game.Turn(2, 2).Angles);

        game.Turn(1, 1).Turn(1, 1).Turn(2, 2).Turn(3, 2);
        game.Play.WaitUntil(() => game.Board.isComplete);
        Assert.False(game.Board.CanHints());

        game.Play.Tap("NextBtn");
        game.Play.WaitUntil(() => game.Play.Texts.Contains($"{GameText.GameLevel} 2"));
        Assert.True(GlobalGameObjManager.GetObj(ShareKey.GameMainBtn).ActiveSelf);
        Assert.False(ShareClass.closeIO);
    }

    [Fact]
    public void Taps_do_nothing_while_the_cells_come_in_or_a_dialog_is_up()
    {
        using var game = ClassicGame.At(21);
        // Calls the board directly, since GoTo would wait until the level is playable and the taps
        // would come too late to be refused.
        game.Board.TryGotoLevel(22);
        game.Play.Wait(0.6f);
        var before = game.Angles;
        foreach (var cell in game.Board.InnerBlocks.Take(3)) game.Tap(cell.row, cell.col);
        game.UntilPlayable();

        DialogManager.Instance.Show(DialogType.Rate);
        // The refusal proves something only on a cell that could turn, hence the search for a pipe
        // with canRot. The final comparison covers both rounds of taps, because the angles were
        // taken before the first.
        var turnable = game.Board.InnerBlocks.First(cell => cell is PipeBlock { canRot: true });
        Assert.Equal(before, game.Turn(turnable.row, turnable.col).Angles);
    }

    [Fact]
    public void A_hint_turns_the_wrong_cells_nearest_the_source_and_passes_over_a_reversed_straight()
    {
        using var game = ClassicGame.Sketched("""
            ╶R ─ ─ ┐
            ╶r ─ ─ ┘
            .  . . .
            .  . . .
            """, scrambled: [(1, 3), (1, 4), (2, 4), (2, 2)]);
        // Two taps bring the straight at (1, 2) to 180 degrees from its drawn angle, where it
        // carries water just as well. Of the four scrambled cells the hint then rights (1, 3), (1,
        // 4) and (2, 4), which leaves (2, 2) as the one wrong cell.
        game.Turn(1, 2).Turn(1, 2).Board.TestHints();
        Assert.Equal([new(2, 2)], game.Board.WrongBlocks.Select(cell => cell.place));
        Assert.Equal(180, game[1, 2].curAngle - game.Board.levelGrid[new(1, 2)].Angle);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(15)]
    [InlineData(36)]
    [InlineData(71)]
    [InlineData(140)]
    public void Hints_alone_solve_a_level(int level)
    {
        using var game = ClassicGame.At(level);
        // The pause is the loop's step, so each hint has time to play before CanHints is asked
        // again.
        for (; game.Board.CanHints(); game.Play.Wait(0.4f)) game.Board.TestHints();
        game.Play.WaitUntil(() => game.Board.GetCurLevel() == level + 1);
    }

    [Fact]
    public void A_sample_of_the_levels_is_won_by_tapping()
    {
        var (played, failures) = LevelRun.Play(GameMode.Quorvel, every: 23);
        Assert.Empty(failures);
        // The count guards the empty failure list, which a run that played no level would also
        // give.
        Assert.Equal(22, played);
    }

    [Fact]
    public void The_autoplayer_reports_a_level_that_cannot_be_won()
    {
        using var game = ClassicGame.Sketched("╶R ─ ╴b   . . .   . . .");
        Assert.Throws<PlayFailure>(() => new ClassicPlayer().Win(game.Play));
    }

    [Fact]
    public void Past_the_last_counted_level_every_win_replays_one_line_as_level_10000()
    {
        using var game = ClassicGame.At(9999);
        // Select is lazy: nothing is played until Assert.Single draws on the lines, which happens
        // before the game is disposed.
        var lines = Enumerable.Range(0, 2).Select(_ =>
        {
            new ClassicPlayer().Win(game.Play);
            game.Play.WaitForDialog<Dialog>();
            // The condition also acts: on each check it hides a dialog that is not closing yet, so
            // several dialogs in a row are cleared until the next board is up.
            game.Play.WaitUntil(() =>
            {
                if (game.Play.Dialog is { IsClosing: false } dialog) dialog.Hide();
                return !game.Board.isComplete;
            });
            Assert.Superset(new HashSet<string> { "Final level", $"{GameText.GameLevel} 10000" }, game.Play.Texts.ToHashSet());
            return QuorvelLevelLine.Write(game.Board.levelGrid);
        });
        Assert.Single(lines.Distinct());
    }

    [Fact]
    public void A_board_that_is_solved_only_for_a_moment_is_not_won()
    {
        using var game = ClassicGame.Sketched("╶R ─ ╴r   . . .   . . .");
        // Waits for the moment when the solved board has locked input. The middle cell is then
        // turned by a direct call instead of a tap, which breaks the solution before the win is
        // settled, and the lock has to be let go again.
        game.Play.WaitUntil(() => ShareClass.closeIO);
        game[1, 2].BlockRot(0.05f);
        game.Play.Wait(2);
        Assert.False(game.Board.isComplete || ShareClass.closeIO);
        Assert.True(game.Board.AcceptsInput);
    }

    [Fact]
    public void Reloading_scrambles_the_level_afresh_even_when_asked_again_while_the_cells_come_in()
    {
        using var game = ClassicGame.At(4);
        game.Board.ReloadLevel();
        game.Play.Wait(0.45f);
        game.Board.ReloadLevel();
        game.Play.Wait(2);
        Assert.True(game.Board.AcceptsInput);
        // A cell still growing when the second reload came could be left at a size in between, so
        // the scale of each inner cell is compared with the full one.
        Assert.All(game.Board.InnerBlocks, cell => Assert.Equal(game.Board.blockScale, cell.Object.Scale));
        Assert.Equal(game.Board.levelGrid[new(3, 2)].Angle, game[3, 2].curAngle);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10000)]
    public void Going_to_a_level_that_does_not_exist_changes_nothing(int level)
    {
        using var game = ClassicGame.At(3);
        // The two numbers lie just outside the levels that can be jumped to. Level 10000 is
        // reached by winning 9999, but a jump to it is refused.
        game.Board.TryGotoLevel(level);
        Assert.Contains("Level does not exist", game.Play.Texts);
        Assert.Equal(3, game.Board.GetCurLevel());
    }

    [Fact]
    public void A_short_level_file_plays_its_first_line_and_leaves_the_saved_level_alone()
    {
        using var game = ClassicGame.At(40, levelFile: ClassicGame.LineOf("╶R ─ ╴b   . . .   . . ."));
        Assert.Equal((40, 3), (game.Board.GetCurLevel(), game.Board.boardSize));
        Assert.Contains(game.Play.Errors, line => line.StartsWith("LoadLevelFileField"));
    }

    [Fact]
    public void A_malformed_line_leaves_an_empty_board_whose_buttons_still_work()
    {
        var sound = ClassicGame.LineOf("╶R ─ ╴b   . . .   . . .");
        using var game = ClassicGame.At(1, levelFile: $"{sound}\n3;nonsense\n{sound}");
        game.GoTo(2);
        Assert.Contains(game.Play.Errors, line => line.Contains("line 2"));
        Assert.Empty(game.Board.InnerBlocks);
        Assert.False(ShareClass.closeIO || game.Board.CanHints());

        // Reloading a board without cells must not throw or leave it stuck, so the next sound
        // level still brings its 3 x 3 = 9 cells.
        game.Board.ReloadLevel();
        game.Play.Wait(1);
        Assert.Equal(9, game.GoTo(3).Board.InnerBlocks.Count());
    }

    [Fact]
    public void Hidden_pipes_are_explained_on_the_first_such_level_only_and_uncovered_by_water()
    {
        using var game = ClassicGame.At(15);
        Assert.Contains(GameText.Quorvel_EmptyMaskLevelGuide, game.Play.Texts);
        game.Board.TestHints();
        foreach (var pipe in game.Settle().Board.InnerBlocks.OfType<PipeBlock>().Where(pipe => pipe.canRot))
            Assert.Equal(pipe.isActive ? 1 : 0, pipe.Object.InChildren<TransformSync>()!.Object.Scale, 3);

        Assert.DoesNotContain(GameText.Quorvel_EmptyMaskLevelGuide, game.GoTo(19).Play.Texts);
        Assert.DoesNotContain(game.GoTo(21).Board.InnerBlocks, cell => cell is CoveredBlock { emptyMaskShow: true });
    }

    [Fact]
    public void The_grid_gives_ring_cells_and_neighbours_but_nothing_for_corners_or_beyond()
    {
        using var game = ClassicGame.At(13);
        var board = game.Board;
        Assert.Equal(4.632f, board.PointOf(new(0, 3)).Y, 3);
        Assert.False(board.TryGetBlock(0, 0, out _) || board.TryGetBlock(7, 1, out _) || board.TryGetBlock(1, -1, out _));
        var beside = Enum.GetValues<Pos_4>().Select(side => board.TryGetBlock(game[1, 3], side, out var cell) ? cell.place : (IPoint?)null);
        // The expected places follow the numeric order of Pos_4, which is how GetValues lists it.
        // Its fifth value is no direction and finds no cell. The neighbour (0, 3) belongs to the
        // ring round the board.
        Assert.Equal([new(0, 3), new(2, 3), new(1, 2), new(1, 4), null], beside);
    }

    [Fact]
    public void The_input_lock_counts_its_holds_and_never_goes_below_none()
    {
        // A request of false takes a hold and true gives one back. The holds after the seven
        // requests are 0, 1, 2, 1, 0, 0, 1, and the state is true at 0. Were the sixth request to
        // bring the count to -1, the last one would only bring it back to 0 and leave the state
        // true.
        var flag = new MultiBool(usefulState: false, startState: false);
        var states = new[] { true, false, false, true, true, true, false }.Select(request =>
        {
            flag.SetState(request);
            return flag.curState;
        });
        Assert.Equal([true, false, false, false, true, true, false], states);
    }
}
