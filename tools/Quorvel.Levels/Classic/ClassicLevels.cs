namespace Quorvel.Levels;

/// <summary>The classic level file: twenty lessons, then for each level the best-looking of several generated boards.</summary>
public static class ClassicLevels
{
    public const int Count = 500;
    const int Seed = 250_000, Candidates = 10;

    static readonly IPoint[] guidedTaps = [new(1, 1), new(2, 2), new(3, 2)];

    public static IEnumerable<string> Make() => Enumerable.Range(1, Count).AsParallel().AsOrdered().Select(Line);

    public static string Line(int level) =>
        QuorvelLevelLine.Write(level <= ClassicLessons.Drawings.Length ? Lesson(level) : Generated(level));

    static LevelGrid Lesson(int level)
    {
        var grid = GardenSketch.Read(ClassicLessons.Drawings[level - 1]).ToGrid();

        // The game does not scramble level 1, so its line stands one tap short on each guided cell.
        if (level == 1)
            foreach (var place in guidedTaps) grid[place] = grid[place].Turned(270);
        return grid;
    }

    static LevelGrid Generated(int level)
    {
        var dice = new Dice(Seed + level);
        var recipe = ClassicRecipe.For(level, dice);
        return Enumerable.InfiniteSequence(0, 1).Select(_ => ClassicPlanter.TryPlant(recipe, dice))
            .OfType<Garden>().Take(Candidates).MaxBy(Charm)!.ToGrid();
    }

    /// <summary>Higher for a board with flowers of many colours that stand apart, and with no source feeding a flower directly.</summary>
    static int Charm(Garden garden)
    {
        var flowers = garden.All(PlotRole.Flower);
        var terminals = garden.Where(plot => plot.IsTerminal);
        var colors = flowers.Select(place => garden[place].Color).Distinct().Count();
        var crowding = terminals.Sum(place => Compass.Clockwise.Count(side => terminals.Contains(place.Step(side))));
        var shortCuts = garden.All(PlotRole.Source).Sum(place => garden.Joined(place).Count(next => !garden.Is(next, PlotRole.Pipe)));
        var whites = flowers.Count(place => garden[place].Color == 'W');
        var surplus = Math.Abs(flowers.Count + 2 * garden.Pieces.Count - (garden.Size - 1));
        return 6 * colors - crowding - 8 * shortCuts - 2 * whites - 3 * surplus;
    }
}
