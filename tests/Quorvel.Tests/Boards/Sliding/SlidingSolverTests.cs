/*
 * Tests the solver on small sketches and on shipped levels. Solve proposes moves, Slide.Solve
 * confirms that they win, and Needs is checked on both sides of the fewest number.
 */
using Quorvel.Levels;

namespace Quorvel.Tests;

public class SlidingSolverTests
{
    static readonly string[] lines = GridFacts.ShippedLines("MovingLevels.puzzle");

    /// <summary>
    /// Null marks a board that can't be won. In the second sketch the cell between the fixed ends
    /// can only step down and back up. In the third, two plain cells must make way before the pipe
    /// rises twice, which makes 4.
    /// </summary>
    [Theory]
    [InlineData("╶B# _ ╴b#   . ─ .   . . .", 1)]
    [InlineData("╶B# . ╴b#   . ─ .   . . _", null)]
    [InlineData("╶B# _ ╴b#   . . .   _ ─ .", 4)]
    [InlineData("╶B _ ╴b#   . _ .   . . .", 1)]
    [InlineData("╶B# _ _   . ╴b .   . . .", 1)]
    [InlineData("╶R# _ ╴o#   . ┬ .   . ╵Y ╴b#", null)]
    [InlineData("╶B# _ ╴b#   . ┌# .   ┌# ─ ┌#", null)]
    public void TheSolverWinsWhatCanBeWonAndKnowsTheFewestMoves(string sketch, int? fewest)
    {
        var grid = GardenSketch.Read(sketch).ToGrid();
        var moves = SlidingSolver.Solve(grid);
        Assert.Equal(fewest is not null, moves is not null && Slide.Solve(grid, moves));
        // For a fewest of 4, Needs must be true for 4 and false for 5.
        if (fewest is { } count) Assert.Equal((true, false), (SlidingSolver.Needs(grid, count), SlidingSolver.Needs(grid, count + 1)));
    }

    [Fact]
    public void TheSolverWinsShippedLevelsWithoutTheirMoves() => Assert.All(lines.Where((_, index) => index % 40 == 39), line =>
    {
        // An unsolved level becomes an empty list of moves, so it fails the assertion instead of
        // passing null on.
        var grid = MovingLevelLine.Parse(line).Grid;
        Assert.True(Slide.Solve(grid, SlidingSolver.Solve(grid) ?? []));
    });

    [Fact]
    public void FourHundredLevelsNeedTwelveMovesByAnyRoute() =>
        Assert.Equal(400, lines.Reverse().Where(line => SlidingSolver.Needs(MovingLevelLine.Parse(line).Grid, 12)).Take(400).Count());
}
