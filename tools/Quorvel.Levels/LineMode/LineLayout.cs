namespace Quorvel.Levels;

/// <summary>The solution of a line-drawing level: the cell indexes of each line, from one end cell to the other.</summary>
public sealed record LineLayout(int Size, IReadOnlyList<int[]> Lines)
{
    /// <summary>The cell above, right of, below or left of a cell (sides 0 to 3); -1 off the board.</summary>
    public static int Step(int cell, int side, int size) => side switch
    {
        0 => cell >= size ? cell - size : -1,
        1 => cell % size < size - 1 ? cell + 1 : -1,
        2 => cell < size * (size - 1) ? cell + size : -1,
        _ => cell % size > 0 ? cell - 1 : -1,
    };

    /// <summary>The same text for all levels that set the same pairs, however they are turned, mirrored or ordered.</summary>
    public string Fingerprint() => Enumerable.Range(0, 8).Select(symmetry =>
    {
        var pairs = Lines.Select(line => (A: Mapped(line[0], symmetry), B: Mapped(line[^1], symmetry)));
        return $"{Size}:" + string.Concat(pairs.Select(pair => (Math.Min(pair.A, pair.B), Math.Max(pair.A, pair.B))).Order());
    }).Min(StringComparer.Ordinal)!;

    /// <summary>How many of twelve thoughtless players, who join each pair in turn by a shortest way, would win.</summary>
    public int CountShortcuts()
    {
        IEnumerable<int[]>[] orders = [Lines, Lines.Reverse(), Lines.OrderBy(line => line.Length)];
        return orders.Sum(order => Enumerable.Range(0, 4).Count(favouriteSide => JoinsAll(order, favouriteSide)));
    }

    int Mapped(int cell, int symmetry)
    {
        var (row, col) = Math.DivRem(cell, Size);
        if ((symmetry & 1) != 0) row = Size - 1 - row;
        if ((symmetry & 2) != 0) col = Size - 1 - col;
        return (symmetry & 4) != 0 ? col * Size + row : row * Size + col;
    }

    bool JoinsAll(IEnumerable<int[]> order, int favouriteSide)
    {
        var taken = Lines.SelectMany(line => new[] { line[0], line[^1] }).ToHashSet();
        return order.All(line => Join(line[0], line[^1], taken, favouriteSide));
    }

    bool Join(int start, int end, HashSet<int> taken, int favouriteSide)
    {
        var cameFrom = new Dictionary<int, int> { [start] = start };
        var frontier = new Queue<int>([start]);
        while (!cameFrom.ContainsKey(end))
        {
            if (!frontier.TryDequeue(out var cell)) return false;
            for (var turn = 0; turn < 4; turn++)
            {
                var next = Step(cell, (favouriteSide + turn) % 4, Size);
                if (next >= 0 && (next == end || !taken.Contains(next)) && cameFrom.TryAdd(next, cell)) frontier.Enqueue(next);
            }
        }
        for (var cell = end; cell != start; cell = cameFrom[cell]) taken.Add(cell);
        return true;
    }
}
