/*
 * Follows water through sketched boards over time: how it advances, drains, mixes, loops and meets
 * turns made while it is running. Tests that care about the end state call Settle after each
 * change, while those about timing wait a set time or for a certain cell. A cell's isShowing comes
 * with the first water in it and isActive once it is filled, and a flower is judged by its open
 * flag. Most boards hold a flower that stays dry, so a win cannot interrupt the test.
 */
namespace Quorvel.Tests;

public class WaterTests
{
    // A second flower that nothing feeds keeps these boards from being won.
    const string Row = """
        ╶R ─ ─ ╴r
        .  . . .
        .  . . .
        .  . . ╴b
        """;

    [Fact]
    public void Water_crosses_one_cell_after_another_and_opens_the_flower()
    {
        using var game = ClassicGame.Sketched(Row);
        // Settle is left out on purpose, since the water has to be caught on its way: after 0.1 s
        // it is inside the first pipe, after 0.35 s in the second.
        game.Play.Wait(0.1f);
        Assert.True(game[1, 2].isShowing);
        Assert.False(game[1, 3].isShowing);
        Assert.InRange(game[1, 2].Object.Find("ColorBG")!.LocalPosition.X, -2.5f, -1);

        game.Play.Wait(0.25f);
        Assert.True(game[1, 2].isActive && game[1, 3].isShowing);

        game.Settle();
        Assert.True(game.IsOpen(1, 4));
    }

    [Fact]
    public void Cutting_a_channel_drains_all_behind_it_and_mending_it_fills_them_again()
    {
        using var game = ClassicGame.Sketched(Row).Settle();
        game.Turn(1, 2).Settle();
        Assert.False(game[1, 2].isActive || game[1, 3].isActive || game.IsOpen(1, 4));
        Assert.Equal(WaterColors.NoColor, game.ColorAt(1, 3));

        // One tap more is enough to mend it: a straight that has turned by 180 degrees joins the
        // same two sides again.
        game.Turn(1, 2).Settle();
        Assert.True(game.IsOpen(1, 4));
    }

    [Fact]
    public void Colours_mix_where_they_meet_and_a_one_way_pipe_keeps_its_own()
    {
        using var game = ClassicGame.Sketched("""
            ╶R ─> ┬  ╴Y
            .  .  ╵o .
            .  .  .  .
            .  .  .  ╴b
            """).Settle();
        // Yellow meets red in the tee and gives O there. It cannot run back through the one-way
        // pipe, which therefore stays R.
        Assert.Equal("RO", $"{game.ColorAt(1, 2)}{game.ColorAt(1, 3)}");
        Assert.True(game.IsOpen(2, 3));

        game.Turn(1, 4).Settle();
        Assert.Equal('R', game.ColorAt(2, 3));
        Assert.False(game.IsOpen(2, 3));
    }

    [Fact]
    public void A_flower_with_two_intakes_needs_water_at_both()
    {
        using var game = ClassicGame.Sketched("╶R ─r ╴R   . . .   . . ╴b", scrambled: [(1, 3)]).Settle();
        // The colour is already right with one side fed, so the closed flower shows that the
        // second intake is what it lacks.
        Assert.Equal('R', game.ColorAt(1, 2));
        Assert.False(game.IsOpen(1, 2));

        game.Turn(1, 3).Settle();
        Assert.True(game.IsOpen(1, 2));
    }

    [Fact]
    public void Water_comes_to_rest_in_a_loop_and_crosses_the_board_by_its_outlets()
    {
        // The four cells at (1, 2), (1, 3), (2, 3) and (2, 2) form the loop. From there the water
        // goes down to (3, 3), leaves the board on the right of row 3 and comes in again at (3,
        // 1), next to the flower.
        using var game = ClassicGame.Sketched("""
            ╶R ┬  ┐ .
            .  └  ┤ .
            ─  ╴r └ ─
            .  .  . ╴b
            """).Settle();
        Assert.True(game.IsOpen(3, 2));
    }

    [Fact]
    public void A_branch_joined_while_an_older_wave_is_still_running_gets_its_water()
    {
        using var game = ClassicGame.Sketched("""
            ╷R . .  . .
            ├  ─ ┬  ─ ╴r
            │  . │^ . .
            │  . │  . .
            └  ─ ┘  . ╴b
            """, scrambled: [(2, 4)]);
        // The short way along row 2 has filled the tee while the long way round the bottom is
        // still running. Cutting the short way at (2, 2) and then joining (2, 4) leaves the flower
        // to be fed by the older, longer wave.
        game.Play.WaitUntil(() => game[2, 3].isActive);
        game.Turn(2, 2).Turn(2, 4).Settle();
        Assert.True(game.IsOpen(2, 5));
    }

    [Fact]
    public void A_tap_during_a_turn_is_refused_and_a_hint_during_one_is_not_overrun()
    {
        using var game = ClassicGame.Sketched("╶R ┐ .   . ╵r .   . . ╴b");
        game.Tap(1, 2).Tap(1, 2).Settle();
        // The corner is drawn at 180 degrees, so one accepted tap gives 270, where two would have
        // given 0.
        Assert.Equal(270, game[1, 2].curAngle);

        game.Tap(1, 2).Board.TestHints();
        Assert.True(game.Settle().IsOpen(2, 2));
    }

    /// <summary>Water at a place and of a size, in cell lengths, and the window that it opens on a hidden channel.</summary>
    [Theory]
    [InlineData(0.1f, -0.1f, 0.5f, 0.1f, -0.1f, 0.5f, 0.5f)]
    [InlineData(0.5f, 0, 1, 0.25f, 0, 0.5f, 1)]
    [InlineData(0, -0.6f, 0.6f, 0, -0.4f, 0.6f, 0.2f)]
    [InlineData(1.2f, 0.3f, 0.3f, 1.2f, 0.3f, 0, 0)]
    public void The_window_on_a_hidden_channel_is_the_part_of_the_water_within_its_cell(
        float x, float y, float size, float windowX, float windowY, float width, float height)
    {
        using var game = ClassicGame.At(15).Settle();
        // The window is the overlap of the water with its cell, which reaches from -0.5 to 0.5.
        // Water at y = -0.6 with size 0.6 spans -0.9 to -0.3, of which -0.5 to -0.3 is inside: a
        // middle of -0.4 and a height of 0.2.
        var pipe = game.Board.InnerBlocks.OfType<CoveredBlock>().First(cell => cell.emptyMaskShow);
        var (water, window) = (pipe.Object.Find("ColorBG")!, pipe.Object.InChildren<TransformSync>()!.Object);
        (water.LocalPosition, water.LocalScale) = (new Vector3(x, y, 0) * QuorvelBlock.Length, new(size, size, 1));
        // The window follows the water in the frame's update, so without a frame the old window
        // would be read.
        game.Play.Frames(1);
        Assert.Equal((windowX, windowY), (window.LocalPosition.X / QuorvelBlock.Length, window.LocalPosition.Y / QuorvelBlock.Length), Near);
        Assert.Equal((width, height), (window.LocalScale.X, window.LocalScale.Y), Near);
    }

    /// <summary>
    /// Made without a hash function, so it serves for comparing pairs but not as the comparer of a
    /// set or dictionary.
    /// </summary>
    static readonly IEqualityComparer<(float, float)> Near =
        EqualityComparer<(float, float)>.Create((a, b) => Math.Abs(a.Item1 - b.Item1) < 1e-4f && Math.Abs(a.Item2 - b.Item2) < 1e-4f);
}
