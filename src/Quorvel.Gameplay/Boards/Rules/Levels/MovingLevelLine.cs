namespace Quorvel.Gameplay;

/// <summary>
/// A line of the sliding level file: the starting layout and the route that a hint shows (see docs/levels.md).
/// A malformed line throws a <see cref="FormatException"/> that gives the reason.
/// </summary>
public sealed record MovingLevelLine(LevelGrid Grid, IReadOnlyList<IPoint> HintPath)
{
    public static MovingLevelLine Parse(string line)
    {
        var fields = line.Split(';');
        var grid = QuorvelLevelLine.ParseRows(fields);
        var field = fields.ElementAtOrDefault(grid.Span + 1) ?? throw new FormatException("the hint path is missing");
        var path = Array.ConvertAll(field.Split('/'), point => Numbers(point) is [var row, var col]
            ? new IPoint(row, col)
            : throw new FormatException($"\"{point.Trim()}\" is not a point of a hint path"));
        // The interior points are looked up by place, so each may stand in the path only once. Anything else plays, drawable or not.
        return path.Length > 2 && path[1..^1].Distinct().Count() < path.Length - 2
            ? throw new FormatException("the hint path passes a place twice")
            : new(grid, path);
    }

    /// <summary>
    /// The hint path can be drawn: it passes at least one place between its ends, each point beside the last, on the grid, and
    /// never turns straight back.
    /// </summary>
    public bool HasDrawableHint =>
        HintPath.Count > 2 && HintPath.All(Grid.Places.Contains)
        && HintPath.Zip(HintPath.Skip(1)).All(step => step.First.StepsTo(step.Second) == 1)
        && HintPath.Zip(HintPath.Skip(2)).All(pair => pair.First != pair.Second);

    /// <summary>The moves that follow the hint path, for tools and tests; the game never reads them. Empty when there are none.</summary>
    public static Slide[] ParseSolution(string line)
    {
        var fields = line.Split(';');
        var field = fields.ElementAtOrDefault(QuorvelLevelLine.Number(fields[0], "board size") + 4);
        return string.IsNullOrWhiteSpace(field) ? [] : Array.ConvertAll(field.Split('/'), move =>
            Numbers(move) is [var row, var col, var toRow, var toCol]
                ? new Slide(new(row, col), new(toRow, toCol))
                : throw new FormatException($"\"{move.Trim()}\" is not a move"));
    }

    public string Write(IEnumerable<Slide> solution) => string.Join(';',
        QuorvelLevelLine.Write(Grid), string.Join('/', HintPath.Select(point => $"{point.row},{point.col}")), string.Join('/', solution));

    static int[] Numbers(string text) => Array.ConvertAll(text.Split(','), part => QuorvelLevelLine.Number(part, "row or column"));
}
