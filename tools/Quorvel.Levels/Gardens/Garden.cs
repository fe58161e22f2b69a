/*
 * Holds a square board of plots that level makers change in place, and renders it as a LevelGrid.
 * Coordinates run from 1 to Size, and a join across an edge wraps round to the opposite edge. Flow
 * renders the board afresh, so a WaterFlow shows the garden as it was at that call.
 * TryColorFlowers belongs after the channels and sources are laid, since it paints flowers and
 * pieces with the water that reaches them.
 */
namespace Quorvel.Levels;

/// <summary>A classic or sliding board while it is being designed. It has no ring: an opening at the edge becomes an outlet.</summary>
public sealed class Garden
{
    readonly Plot[,] plots;

    public Garden(int size, PlotRole ground)
    {
        Size = size;
        plots = new Plot[size + 1, size + 1];
        // Index 5 on a board of size 4 becomes row 2, column 2.
        Places = [.. Enumerable.Range(0, size * size).Select(index => new IPoint(index / size + 1, index % size + 1))];
        foreach (var place in Places) this[place] = new(ground);
    }

    public int Size { get; }

    public IPoint[] Places { get; }

    public List<LevelPiece> Pieces { get; } = [];

    /// <summary>
    /// Index 0 exists but is no place, and Size + 1 throws; test a stepped place with Contains or
    /// Is, or wrap it with Across.
    /// </summary>
    public Plot this[IPoint place]
    {
        get => plots[place.row, place.col];
        set => plots[place.row, place.col] = value;
    }

    /// <summary>
    /// The result is a new list, so callers may change plots while they loop over it.
    /// </summary>
    public List<IPoint> Where(Func<Plot, bool> test) => [.. Places.Where(place => test(this[place]))];

    public List<IPoint> All(PlotRole role) => Where(plot => plot.Role == role);

    public bool Contains(IPoint place) => place.row >= 1 && place.row <= Size && place.col >= 1 && place.col <= Size;

    public bool Is(IPoint place, PlotRole role) => Contains(place) && this[place].Role == role;

    /// <summary>The place on one side; from the edge, that is the place at the opposite edge.</summary>
    public IPoint Across(IPoint place, BlockPositon side)
    {
        var next = place.Step(side);
        // With Size 5, row 6 becomes 1, row 0 becomes 5 and row 3 stays 3.
        return new((next.row + Size - 1) % Size + 1, (next.col + Size - 1) % Size + 1);
    }

    public IEnumerable<IPoint> Joined(IPoint place) =>
        Compass.Clockwise.Where(side => this[place].Open.Has(side)).Select(side => Across(place, side));

    /// <summary>
    /// Opens this side only; the neighbour is left alone, which suits a port that faces a piece.
    /// Join opens both.
    /// </summary>
    public void Open(IPoint place, BlockPositon side) => this[place] = this[place] with { Open = this[place].Open | side.AsSet() };

    public void Join(IPoint place, BlockPositon side)
    {
        Open(place, side);
        Open(Across(place, side), side.Opposite());
    }

    /// <summary>
    /// Openings are kept, but the colour falls back to W unless one is given.
    /// </summary>
    public void Make(IPoint place, PlotRole role, char color = 'W') => this[place] = this[place] with { Role = role, Color = color };

    public void Fix(IEnumerable<IPoint> places)
    {
        foreach (var place in places) this[place] = this[place] with { Fixed = true };
    }

    public WaterFlow Flow() => new(ToGrid());

    /// <summary>Gives every flower the colour that reaches it. False when a channel or a flower stays dry.</summary>
    public bool TryColorFlowers()
    {
        var flow = Flow();
        if (!IsAllWet(flow)) return false;
        foreach (var place in All(PlotRole.Flower)) Make(place, PlotRole.Flower, flow.At(place).GetMixColor());
        for (var i = 0; i < Pieces.Count; i++) Pieces[i] = Pieces[i] with { Color = flow.In(Pieces[i]).GetMixColor() };
        // The first flow still holds the old colours, so solving is judged on a new one.
        return Flow().IsSolved;
    }

    /// <summary>
    /// Plots without openings are skipped, which covers lawn and the cells under a piece; pieces
    /// answer through IsFull.
    /// </summary>
    public bool IsAllWet(WaterFlow flow) => Places.All(place => this[place].Degree == 0 || flow.At(place).Any) && Pieces.All(flow.IsFull);

    public LevelGrid ToGrid()
    {
        var grid = new LevelGrid(Size);
        foreach (var place in Places)
        {
            grid[place] = this[place].Cell;
            if (Is(place, PlotRole.Decoy)) continue;
            // An opening that leaves the board puts an outlet on the ring cell outside. The
            // letters must stay in the numeric order of BlockPositon.
            foreach (var side in Compass.Clockwise)
                if (this[place].Open.Has(side) && !Contains(place.Step(side))) grid[place.Step(side)] = new($"ExPipe{"URDL"[(int)side]}");
        }
        // Pieces go in last because the loop above writes each place, including those they cover.
        Pieces.ForEach(grid.Add);
        return grid;
    }
}
