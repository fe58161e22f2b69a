/*
 * Checks the water-flow level file as a whole rather than single rules. The file is read and
 * parsed once into two static arrays that the tests share, a line's level number being its index
 * plus one. Solution folds a level's hint paths into one angle per cell, and the tests set those
 * angles against the starting angles, the step budget and the star limits.
 */
using Quorvel.Levels;
using static Quorvel.Gameplay.PipeModePipeType;

namespace Quorvel.Tests;

public class WaterLevelFileTests
{
    static readonly string[] texts = File.ReadAllLines(AssetFolder.PathOf("Data/PipeModeLevels.puzzle"));
    static readonly PipeModeLevelData[] levels = [.. texts.Select((text, index) => PipeModeLevelData.Parse(text, index + 1))];

    [Fact]
    public void TheToolMakesTheSameLinesAgain()
    {
        Assert.Equal(600, levels.DistinctBy(WaterLevels.Fingerprint).Count());
        Assert.Equal(texts[..120], WaterLevels.Make(120));
    }

    [Fact]
    public void NoStartFlowsAtFirstAndThePathsFillEveryEnd() => Assert.All(levels, level =>
    {
        Assert.Empty(level.CellsOf(None));
        var starts = level.CellsOf(Start).ToList();
        // Water may run some way at the starting angles, but its last jet must not fill an end.
        Assert.All(starts, start => Assert.False(level.Fills(level.RouteFrom(start, cell => level[cell].initAngle).Last())));

        var solution = Solution(level);
        var lastJets = starts.ConvertAll(start => level.RouteFrom(start, cell => solution[cell]).Last());
        Assert.All(lastJets, jet => Assert.True(level.Fills(jet)));
        // Comparing sets lets several starts share an end, while an end that no path reaches still
        // fails.
        Assert.Equal(level.CellsOf(End).ToHashSet(), lastJets.Select(jet => jet.Target).ToHashSet());
        Assert.Equal(starts.ToHashSet(), level.hintPaths.Select(path => path[0].point).ToHashSet());
    });

    [Fact]
    public void BestPlayEarnsThreeStarsWithLittleToSpare() => Assert.All(levels, level =>
    {
        var left = level.step - Solution(level).Sum(node => level[node.Key].type.TapsBetween(level[node.Key].initAngle, node.Value));
        Assert.Equal(3, level.StarsFor(left));
        Assert.NotEqual(3, level.StarsFor(left - 3));
    });

    [Fact]
    public void BoardsGrowAndKindsComeInOneAtATime()
    {
        // Distinct keeps the order of first sight, so rows 4 to 9 must make their first appearance
        // in rising order.
        Assert.Equal(Enumerable.Range(4, 6), levels.Select(level => level.row).Distinct());
        Assert.All(levels, level => Assert.True(level.col <= level.row * 0.8));
        Assert.InRange(levels.Count(level => level.row == 9), 60, 300);
        Assert.InRange(levels.Count(level => level.hintPaths.Count > 1), 150, 360);

        PipeModePipeType[] kinds = [Straight, Curved, Straight2, Curved2, PipeModePipeType.Color, Delivery];
        Assert.Equal([1, 2, 10, 26, 36, 48], kinds.Select(kind => levels.First(level => level.CellsOf(kind).Any()).levelNum));
        // The inner Distinct counts a kind once per level, so the shares below are numbers of
        // levels, not of cells.
        var onPaths = levels.SelectMany(level => Solution(level).Keys.Select(cell => level[cell].type).Distinct());
        Assert.All(onPaths.CountBy(kind => kind), share => Assert.InRange(share.Value, 120, 600));
    }

    /// <summary>
    /// Paths may cross in a cell if they agree on its angle; two different angles for one cell make
    /// ToDictionary throw.
    /// </summary>
    static Dictionary<IPoint, int> Solution(PipeModeLevelData level) =>
        level.hintPaths.SelectMany(path => path).Distinct().ToDictionary(node => node.point, node => node.angle);
}
