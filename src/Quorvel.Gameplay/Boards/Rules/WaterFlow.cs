namespace Quorvel.Gameplay;

/// <summary>Where the water of a board stands once it has settled, worked out without a screen.</summary>
public sealed class WaterFlow
{
    readonly LevelGrid grid;
    readonly WaterColors[,] colors;

    public WaterFlow(LevelGrid grid)
    {
        this.grid = grid;
        colors = new WaterColors[grid.Span, grid.Span];

        // A pool that fills may fill another, so the water runs again until no further pool is full.
        List<LevelPiece> fullPools = [];
        int fullBefore;
        do
        {
            Run(fullPools);
            fullBefore = fullPools.Count;
            fullPools = [.. grid.Pieces.Where(piece => piece.IsPool && IsFull(piece))];
        }
        while (fullPools.Count > fullBefore);
    }

    /// <summary>Every flower, small or big, has its own colour and water on each of its intakes.</summary>
    public bool IsSolved =>
        grid.Places.All(place => grid[place].Type != BlockType.End || IsInBloom(place))
        && grid.Pieces.All(piece => piece.IsPool || IsFull(piece) && In(piece).GetMixColor() == piece.Color);

    public static bool Solves(LevelGrid grid) => new WaterFlow(grid).IsSolved;

    public WaterColors At(IPoint place) => colors[place.row, place.col];

    public WaterColors In(LevelPiece piece) => piece.Inlets.Aggregate(default(WaterColors), (all, inlet) => all | At(inlet));

    public bool IsFull(LevelPiece piece) => piece.Inlets.All(inlet => At(inlet).Any);

    bool IsInBloom(IPoint end) =>
        At(end).GetMixColor() == grid[end].Filter.color && Compass.Clockwise.All(side => !grid[end].Sides.In.Has(side) || IsFed(end, side));

    bool IsFed(IPoint place, BlockPositon side)
    {
        var neighbour = grid.Beyond(place, side);
        return At(neighbour).Any && Sending(neighbour).Has(side.Opposite());
    }

    Sides Sending(IPoint place) => grid[place].Sides.Out | grid[place].Sides.Emit;

    void Run(List<LevelPiece> fullPools)
    {
        Array.Clear(colors);
        foreach (var place in grid.Places)
            if (grid[place].Type == BlockType.Start) Pour(place, WaterColors.Of(grid[place].Filter.color));

        // As on the board, each pool is asked once, in reading order: it passes on only what has reached it by then.
        foreach (var pool in fullPools) Pour(pool.Outlets.First(), In(pool));
    }

    void Pour(IPoint place, WaterColors water)
    {
        if ((At(place) | water) == At(place)) return;
        colors[place.row, place.col] |= water;
        foreach (var side in Compass.Clockwise)
        {
            var next = grid.Beyond(place, side);
            if (Sending(place).Has(side) && grid[next].Sides.In.Has(side.Opposite())) Pour(next, water);
        }
    }
}
