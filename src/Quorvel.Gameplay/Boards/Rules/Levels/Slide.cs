namespace Quorvel.Gameplay;

/// <summary>One move of the sliding mode: a cell goes from its place into the blank beside it.</summary>
public readonly record struct Slide(IPoint From, IPoint To)
{
    public static IEnumerable<Slide> AllowedOn(LevelGrid grid) => grid.InnerPlaces.Where(place => grid[place].IsBlank)
        .SelectMany(blank => Compass.Clockwise.Select(side => new Slide(blank.Step(side), blank)))
        .Where(move => move.IsAllowedOn(grid));

    /// <summary>The layout after some moves, on a copy; null when one of them is not allowed.</summary>
    public static LevelGrid? Play(LevelGrid start, IEnumerable<Slide> moves)
    {
        var grid = new LevelGrid(start);
        foreach (var move in moves)
        {
            if (!move.IsAllowedOn(grid)) return null;
            grid.Swap(move.From, move.To);
        }
        return grid;
    }

    public static bool Solve(LevelGrid start, IEnumerable<Slide> moves) => Play(start, moves) is { } end && WaterFlow.Solves(end);

    public bool IsAllowedOn(LevelGrid grid) =>
        grid.IsInner(From) && grid.IsInner(To) && From.StepsTo(To) == 1 && grid[From].Filter.canRot && grid[To].IsBlank;

    public override string ToString() => $"{From.row},{From.col},{To.row},{To.col}";
}
