/*
 * Checks the rules of drawing a line with the finger: extending, going back, filling jumps,
 * cutting other lines and restoring them. Most tests use one 5 by 5 board whose lines A and B
 * cross, so that one can cut the other. Drawn gives the cells between a line's ends, followed by
 * an exclamation mark once both ends are joined. The last test makes seeded random drags on real
 * levels and checks the board after each move.
 */
using static Quorvel.Tests.LineGame;

namespace Quorvel.Tests;

public class LineEditingTests
{
    //  .  .  A  .  .      0  1  2  3  4
    //  .  .  .  .  .      5  6  7  8  9
    //  B  .  .  .  B     10 11 12 13 14
    //  C  .  .  .  .     15 16 17 18 19
    //  C  .  A  D  D     20 21 22 23 24
    const string Crossroads = "0;5;0;0;0;2,7,12,17,22;10,11,12,13,14;15,20;23,24";
    /// <summary>
    /// Indexes into the board's lines, in the order the level text lists them.
    /// </summary>
    const int A = 0, B = 1, C = 2;

    [Fact]
    public void ACutLineComesBackWhenTheDragLetsGoAndStaysCutWhenItDoesNot()
    {
        using var game = Start(lines: Crossroads);
        game.Draw(10, 11, 12, 13, 14);
        game.Trace(2, 7, 12, 13);
        Assert.Equal(("7 12 13", "11"), (Drawn(A), Drawn(B)));
        // Going back to 12 frees only 13. B's next cell is still taken, so nothing of B returns
        // until A leaves 12 as well.
        game.TraceOn(12);
        Assert.Equal("11", Drawn(B));
        game.TraceOn(7);
        Assert.Equal("11 12 13!", Drawn(B));

        game.TraceOn(12);
        // Releasing makes the cut final, so B stays short even when A later gives cell 12 up.
        game.Release();
        game.Draw(7);
        Assert.Equal(("7", "11"), (Drawn(A), Drawn(B)));
    }

    [Fact]
    public void AnEarlierDragsCutDoesNotKeepALineFromComingBack()
    {
        using var game = Start(lines: Crossroads);
        game.Draw(10, 11, 12, 13, 14);
        game.Draw(2, 3, 8, 13);
        // B returns to what it was when this drag began, 11 and 12, not to the full line it had
        // before the previous drag.
        game.Trace(15, 16, 11, 16);
        Assert.Equal("11 12", Drawn(B));
    }

    [Theory]
    [InlineData("7 12 17!", new[] { 2, 22 })]
    [InlineData("7 12 17!", new[] { 2, 7, 12, 17, 22, 23 })]
    [InlineData("7 12 17", new[] { 2, 7, 12, 17, 22, 17 })]
    [InlineData("7 12 17 18", new[] { 2, 7, 12, 17, 22, 18 })]
    [InlineData("3", new[] { 2, 7, 12, 2, 3 })]
    [InlineData("17 12", new[] { 22, 17, 12, 13, 8, 12 })]
    [InlineData("1 6 5", new[] { 2, 1, 6, 5, 10, 20 })]
    [InlineData("7 12 11 16 17!", new[] { 2, 7, 12, 11, 16, 17, 22, 21 })]
    public void ADragGoesOnGoesBackAndFillsItsJumps(string drawn, int[] cells)
    {
        using var game = Start(lines: Crossroads);
        // A jump is filled with the cells between, so 2 to 22 gives 7 12 17. Moving beyond the
        // joined end adds nothing, but moving back inside the board opens the line again, and the
        // ends of other lines (10 and 20) block it.
        game.Draw(cells);
        Assert.Equal(drawn, Drawn(A));
    }

    [Fact]
    public void ATouchOnALineKeepsItUpToThatCellAndNeighbouringEndsJoinAtOnce()
    {
        using var game = Start(lines: Crossroads);
        game.Draw(2, 7, 12, 17, 22);
        game.Draw(12);
        game.Draw(20, 15);
        // Cell 4 is empty and is no line's end, so a drag from it draws nothing.
        game.Draw(4, 3);
        Assert.Equal(("7 12", "!"), (Drawn(A), Drawn(C)));
        Assert.True(Board.blockLines[C].isRealComplete);
    }

    [Theory]
    [InlineData(25)]
    [InlineData(800)]
    public void RandomDragsNeverBreakTheBoard(int level)
    {
        using var game = Start(level);
        // Seeding with the level makes the drags the same on each run, so a failure can be
        // repeated.
        var (board, random) = (Board, new Random(level));
        var size = board.levelData!.size;
        for (var drag = 0; drag < 1500 && !board.IsComplete(); drag++)
        {
            // Taken before the touch, so that lines cut and then restored within the drag are
            // compared with their state at its start.
            var before = board.blockLines.Select(Describe).ToList();
            var cell = random.Next(size * size);
            game.Trace(cell);
            for (var steps = random.Next(12); steps > 0 && board.curBoardState == PipeLineBoardState.Edit; steps--)
            {
                // Step gives a negative cell beyond the board's edge; then, and in a quarter of
                // the other cases, the finger jumps to a random cell.
                var neighbour = Levels.LineLayout.Step(cell, random.Next(4), size);
                game.TraceOn(cell = neighbour < 0 || random.Next(4) == 0 ? random.Next(size * size) : neighbour);
                LineInvariants.Check(board);
                foreach (var (index, line) in board.blockLines.Index().Where(entry => entry.Item != board.curEditBlockLine))
                {
                    // Another line may differ from its state before the drag only while the edited
                    // line holds cells taken from it, and then it must differ.
                    var isCut = board.curEditBlockLine!.editBlocks.Any(taken => taken.otherLine == line);
                    Assert.Equal(isCut, before[index] != Describe(line));
                }
            }
            game.Release();
            LineInvariants.Check(board);
        }
        // Lets the flashes of the last drags run out before the ground colours are checked.
        game.Wait(8);
        LineInvariants.CheckGroundColors(board);
    }
}
