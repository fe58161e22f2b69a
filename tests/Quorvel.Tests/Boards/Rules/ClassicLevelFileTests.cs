/*
 * Checks the shipped classic levels against the generator and against the rules that their order
 * and variety must keep. The lines are read and parsed once into static arrays that the tests
 * share, so a line that can't be parsed fails them all. Level n sits at index n - 1, and level 1
 * is stored unsolved as a lesson, while the others are stored solved.
 */
using Quorvel.Levels;

namespace Quorvel.Tests;

public class ClassicLevelFileTests
{
    static readonly string[] lines = GridFacts.ShippedLines("QuorvelLevels_25_A.puzzle");
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below lines.
    /// </summary>
    static readonly GridFacts[] levels = [.. lines.Select(line => new GridFacts(QuorvelLevelLine.Parse(line)))];

    [Fact]
    public void TheToolMakesTheSameLinesAgain()
    {
        Assert.Equal(500, lines.Distinct().Count());
        // Compares levels 1 to 25 one by one, then 62, 99 and so on up to 469.
        for (var level = 1; level <= lines.Length; level += level < 25 ? 1 : 37) Assert.Equal(lines[level - 1], ClassicLevels.Line(level));
    }

    // An opening that leads nowhere could let a scrambled spare pipe in, and hints never turn those.
    [Fact]
    public void EveryLineButTheFirstIsSolvedAndWatertight() => Assert.All(levels[1..], level =>
    {
        Assert.True(level.Flow.IsSolved);
        var grid = level.Grid;
        Assert.DoesNotContain(grid.Places.Except(level.WetPlaces), place => grid[place].Type == BlockType.ExPipe);
        foreach (var place in level.WetPlaces)
            foreach (var side in Compass.Clockwise.Where(side => grid[place].Sides.Open.Has(side)))
                Assert.True(grid[grid.Beyond(place, side)].Sides.Open.Has(side.Opposite()), $"{place} leaks {side}");
    });

    [Fact]
    public void LevelOneIsSolvedByItsThirdGuidedTap()
    {
        // The taps turn pipes, so they work on a grid built from the shared one, not on
        // levels[0].Grid itself.
        var grid = new LevelGrid(levels[0].Grid);
        foreach (var tap in new IPoint[] { new(1, 1), new(2, 2), new(3, 2) })
        {
            Assert.False(WaterFlow.Solves(grid));
            Assert.True(grid[tap].Filter.canRot);
            grid[tap] = grid[tap].Turned(90);
        }
        Assert.True(WaterFlow.Solves(grid));
    }

    [Fact]
    public void EachElementComesWithItsLessonAndInItsShareOfLevels()
    {
        (Func<GridFacts, bool> Has, int Lesson, int Least)[] elements =
        [
            (level => level.UsesFixedPipes, 5, 50),
            (level => level.UsesOneWays, 6, 50),
            (level => level.IsShaped, 8, 50),
            (level => level.Mixes, 10, 200),
            (level => level.UsesOutlets, 14, 50),
            (level => level.Grid.Pieces.Any(piece => piece.IsPool && level.Flow.IsFull(piece)), 16, 50),
            (level => level.Grid.Pieces.Any(piece => !piece.IsPool), 18, 50),
        ];
        Assert.All(elements, element =>
        {
            // FindIndex gives -1 when no level has the element, which becomes 0 and fails against
            // any lesson number.
            Assert.Equal(element.Lesson, Array.FindIndex(levels, level => element.Has(level)) + 1);
            Assert.InRange(levels.Count(element.Has), element.Least, 350);
            // The slice holds levels 55 to 195, 141 in all, so each element must appear in about a
            // tenth of them.
            Assert.InRange(levels[54..195].Count(element.Has), 14, 100);
        });
        Assert.InRange(levels.Count(level => level.ShareInUse >= 0.7), 475, 500);
    }

    [Fact]
    public void SizesRiseAndTheEndlessRangeHasThemAll()
    {
        // Five averages, one for each hundred levels; equal neighbours pass, a drop does not.
        var averages = levels.Chunk(100).Select(hundred => hundred.Average(level => level.Grid.Size)).ToList();
        Assert.Equal(averages.Order(), averages);
        Assert.All([7, 8], size => Assert.InRange(levels.Count(level => level.Grid.Size == size), 50, 250));
        Assert.Equal([4, 5, 6, 7, 8], levels[54..195].Select(level => level.Grid.Size).Distinct().Order());
    }

    [Fact]
    public void LevelsWithHiddenPipesAreSmallAndPlain() => Assert.All([15, 19, 25, 28, 33, 39, 44, 53, 61, 73, 83, 86, 95, 109], number =>
        Assert.True(levels[number - 1] is { Grid: { Size: <= 5, Pieces: [] }, ShareInUse: 1, Mixes: false, UsesOneWays: false }));
}
