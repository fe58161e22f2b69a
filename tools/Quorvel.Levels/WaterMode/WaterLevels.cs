namespace Quorvel.Levels;

/// <summary>The 600 levels of the water-flow mode. Each has exactly one way from each start to an end.</summary>
public static class WaterLevels
{
    public static IEnumerable<string> Make(int count) => UniqueLevels.Make(count, Design, Fingerprint).Select(level => level.ToString());

    /// <summary>The same text for all levels with the same kinds in the same cells, however they are mirrored.</summary>
    public static string Fingerprint(PipeModeLevelData level) => Enumerable.Range(0, 4).Select(mirror => $"{level.size}" + string.Concat(
        level.Cells.Select(cell => (int)level.msgs[
            mirror % 2 == 0 ? cell.row : level.row - 1 - cell.row,
            mirror / 2 == 0 ? cell.col : level.col - 1 - cell.col].type))).Min(StringComparer.Ordinal)!;

    static PipeModeLevelData Design(int number, int retry)
    {
        var dice = new Dice(number * 1000L + retry);
        var brief = WaterBrief.For(number, dice);
        while (true)
        {
            if (new PipeLayer(brief, dice).TryLay() is { } level && new DecoyPlanter(level, brief, dice).TryPlant())
                return Scrambled(level, brief, dice);
        }
    }

    static PipeModeLevelData Scrambled(PipeModeLevelData level, WaterBrief brief, Dice dice)
    {
        // A piece that is passed twice starts out right, so that its turns are not counted twice.
        var loose = level.hintPaths.SelectMany(path => path).CountBy(node => node.point)
            .Where(passes => passes.Value == 1 && level[passes.Key].type.Period() > 1).Select(passes => passes.Key).ToHashSet();
        var turns = 0;
        foreach (var path in level.hintPaths)
        {
            foreach (var (index, (cell, angle)) in dice.Shuffled(path.Where(node => loose.Contains(node.point))).Index())
            {
                var taps = index == 0 || dice.Chance(brief.MisplacedPercent) ? dice.Between(1, level[cell].type.Period() - 1) : 0;
                level.msgs[cell.row, cell.col] = level[cell] with { initAngle = (angle + 360 - taps * 90) % 360 };
                turns += taps;
            }
        }
        var leftForThreeStars = level.bestStep / 3 + 1;
        return level with { step = turns + leftForThreeStars + brief.SpareMoves };
    }
}
