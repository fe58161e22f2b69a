using Quorvel.Levels;

namespace Quorvel.Tests;

public class SlidingLevelFileTests
{
    static readonly string[] lines = GridFacts.ShippedLines("MovingLevels.puzzle");

    [Fact]
    public void TheToolMakesTheSameLinesAgain()
    {
        Assert.Equal(1000, lines.Select(line => QuorvelLevelLine.Write(MovingLevelLine.Parse(line).Grid)).Distinct().Count());
        Assert.EndsWith(";3,3,3,2", lines[0]);
        for (var level = 1; level <= lines.Length; level += 47) Assert.Equal(lines[level - 1], SlidingLevels.Line(level));
    }

    /// <summary>A hint path runs from a source, or out of a pool, to a flower, or into a big flower.</summary>
    [Fact]
    public void EveryHintPathFollowsTheWaterOfTheSolution() => Assert.All(lines, line =>
    {
        var (grid, path) = (Solve(line).Grid, MovingLevelLine.Parse(line).HintPath);
        Assert.True(grid[path[0]].Type == BlockType.Start || grid.PieceAt(path[0]) is { IsPool: true }, line);
        Assert.True(grid[path[^1]].Type == BlockType.End || grid.PieceAt(path[^1]) is { IsPool: false }, line);
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            var sends = (grid[from].Sides.Out | grid[from].Sides.Emit).Has(from.SideToward(to));
            Assert.True(sends && grid[to].Sides.In.Has(to.SideToward(from)), line);
        }
    });

    [Fact]
    public void TheLevelsGrowAndVary()
    {
        var levels = lines.Select(Solve).ToList();
        var averages = levels.Chunk(200).Select(chunk => chunk.Average(level => level.Grid.Size)).ToList();
        Assert.Equal(averages.Order(), averages);
        Assert.All([(3, 8), (4, 50), (5, 100), (6, 100)], (quota) =>
            Assert.InRange(levels.Count(level => level.Grid.Size == quota.Item1), quota.Item2, 600));
        Assert.InRange(lines.Count(line => MovingLevelLine.ParseSolution(line).Length >= 12), 400, 900);
        Assert.InRange(levels.Count(level => level.UsesFixedPipes), 100, 500);
        Assert.InRange(levels.Count(level => level.Mixes), 100, 500);

        // Of the large boards, a tenth or more lead the water through a 2 x 2 piece, and as many through a one-way pipe or outlets.
        var large = levels.Where(level => level.Grid.Size >= 5).ToList();
        Assert.InRange(large.Count(level => level.Grid.Pieces.Count > 0), large.Count / 10, large.Count / 4);
        Assert.InRange(large.Count(level => level.UsesOneWays || level.UsesOutlets), large.Count / 10, large.Count / 4);
        Assert.All([true, false], isPool => Assert.Contains(large, level => level.Grid.Pieces.Any(piece => piece.IsPool == isPool)));
    }

    /// <summary>Plays the stored moves: each is allowed, none repeats a layout, and only the last one solves the board.</summary>
    static GridFacts Solve(string line)
    {
        var grid = MovingLevelLine.Parse(line).Grid;
        HashSet<string> seen = [];
        foreach (var move in MovingLevelLine.ParseSolution(line))
        {
            Assert.True(move.IsAllowedOn(grid) && !WaterFlow.Solves(grid) && seen.Add(QuorvelLevelLine.Write(grid)), line);
            grid.Swap(move.From, move.To);
        }
        Assert.True(seen.Count > 0 && WaterFlow.Solves(grid), line);
        return new(grid);
    }
}
