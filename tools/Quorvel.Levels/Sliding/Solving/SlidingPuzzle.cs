namespace Quorvel.Levels;

/// <summary>
/// A sliding level boiled down for searching. A layout is a string with one character for each place that is not fixed: the
/// number of the kind of tile there. A goal is a layout in which <see cref="Blank"/> stands for any tile or none.
/// </summary>
public sealed class SlidingPuzzle
{
    public const char Blank = '\0';

    /// <summary>The distance between places that fixed cells cut off from each other.</summary>
    public const int Unreachable = 10_000;

    readonly int[][] distances;

    public SlidingPuzzle(LevelGrid grid)
    {
        Grid = grid;
        Places = [.. grid.InnerPlaces.Where(place => grid[place].IsBlank || grid[place].Filter.canRot)];
        Kinds = [.. Places.Select(place => grid[place]).Prepend(new(PipeFileNameFilter.Blank)).DistinctBy(Traits)];
        Start = string.Concat(Places.Select(place => (char)Array.FindIndex(Kinds, kind => Traits(kind) == Traits(grid[place]))));
        Neighbours = Array.ConvertAll(Places, int[] (place) =>
            [.. Compass.Clockwise.Select(side => Array.IndexOf(Places, place.Step(side))).Where(index => index >= 0)]);
        distances = [.. Enumerable.Range(0, Places.Length).Select(DistancesFrom)];
    }

    public LevelGrid Grid { get; }
    public IPoint[] Places { get; }
    public LevelCell[] Kinds { get; }
    public string Start { get; }
    public int[][] Neighbours { get; }

    public LevelGrid GridOf(ReadOnlySpan<char> layout)
    {
        var grid = new LevelGrid(Grid);
        for (var place = 0; place < Places.Length; place++) grid[Places[place]] = Kinds[layout[place]];
        return grid;
    }

    /// <summary>
    /// Never more than the moves from a layout to a goal, and 0 only once it is reached: a tile has to travel to each place that
    /// wants one, and every other tile on such a place has to make way.
    /// </summary>
    public int LeastMoves(ReadOnlySpan<char> layout, ReadOnlySpan<char> goal)
    {
        Span<int> homes = stackalloc int[Places.Length], tiles = stackalloc int[Places.Length];
        var moves = 0;
        for (var kind = 1; kind < Kinds.Length; kind++)
        {
            var (homeCount, tileCount) = (0, 0);
            for (var place = 0; place < Places.Length; place++)
            {
                if (layout[place] == goal[place]) continue;
                if (goal[place] == kind) homes[homeCount++] = place;
                if (layout[place] != kind) continue;
                tiles[tileCount++] = place;
                if (goal[place] != Blank) moves++;
            }
            moves += Travel(homes[..homeCount], tiles[..tileCount], goal, Unreachable);
        }
        return moves;
    }

    static (CellSides, BlockType, char, bool) Traits(LevelCell cell) => (cell.Sides, cell.Type, cell.Filter.color, cell.IsBlank);

    /// <summary>The cheapest way to bring a tile to each home, or <paramref name="best"/> if none is cheaper than that.</summary>
    int Travel(Span<int> homes, Span<int> tiles, ReadOnlySpan<char> goal, int best)
    {
        if (homes.IsEmpty) return 0;
        for (var i = 0; i < tiles.Length; i++)
        {
            // The first step of a tile that is in the way has been counted already.
            var steps = distances[homes[0]][tiles[i]] - (goal[tiles[i]] == Blank ? 0 : 1);
            if (steps >= best) continue;
            (tiles[0], tiles[i]) = (tiles[i], tiles[0]);
            best = steps + Travel(homes[1..], tiles[1..], goal, best - steps);
            (tiles[0], tiles[i]) = (tiles[i], tiles[0]);
        }
        return best;
    }

    int[] DistancesFrom(int origin)
    {
        var steps = Array.ConvertAll(Places, _ => Unreachable);
        steps[origin] = 0;
        for (Queue<int> queue = new([origin]); queue.TryDequeue(out var place);)
        {
            foreach (var next in Neighbours[place].Where(next => steps[next] == Unreachable))
            {
                steps[next] = steps[place] + 1;
                queue.Enqueue(next);
            }
        }
        return steps;
    }
}
