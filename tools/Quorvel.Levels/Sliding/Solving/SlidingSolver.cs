namespace Quorvel.Levels;

/// <summary>Solves a sliding level from its layout alone: it lists the networks that would do, and slides the tiles towards one.</summary>
public static class SlidingSolver
{
    const int LayoutsPerRound = 3_000_000;

    /// <summary>Each round admits costlier goals and looks at more layouts for each.</summary>
    static readonly (int MostMoves, int Layouts)[] rounds =
        [(8, 5_000), (14, 15_000), (20, 40_000), (28, 100_000), (40, 300_000), (SlidingPuzzle.Unreachable / 2, 1_000_000)];

    /// <summary>Moves that win, though seldom the fewest. Null when there are none, or none turned up within the search's bounds.</summary>
    public static Slide[]? Solve(LevelGrid grid)
    {
        var puzzle = new SlidingPuzzle(grid);
        foreach (var (mostMoves, layouts) in rounds)
        {
            var goals = new SlidingGoals(puzzle, mostMoves).Found.OrderBy(goal => puzzle.LeastMoves(puzzle.Start, goal)).ToList();
            var allowance = LayoutsPerRound;
            var attempts = Priorities(puzzle).SelectMany(isUrgent => goals.Select(goal => (goal, isUrgent)));
            foreach (var (goal, isUrgent) in attempts.TakeWhile(_ => allowance > 0))
            {
                var search = new SlidingSearch(puzzle, goal);
                if (search.FindAny(layouts, isUrgent) is { } moves) return moves;
                allowance -= search.LayoutsSeen;
            }
        }
        return null;
    }

    /// <summary>True when it is certain that nothing shorter than <paramref name="moves"/> wins, by whatever route.</summary>
    public static bool Needs(LevelGrid grid, int moves)
    {
        var puzzle = new SlidingPuzzle(grid);
        var goals = new SlidingGoals(puzzle, moves - 1);
        return !goals.GaveUp && !goals.Found.Any(goal => new SlidingSearch(puzzle, goal).WinsWithin(moves - 1));
    }

    // Left to itself, the search tends to wall up a nook before its tile is in.
    static IEnumerable<Func<int, bool>> Priorities(SlidingPuzzle puzzle)
    {
        int Exits(int place) => puzzle.Neighbours[place].Length;
        yield return _ => false;
        yield return place => Exits(place) == 1;
        yield return place => Exits(place) == 1 || puzzle.Neighbours[place].Any(next => Exits(next) == 1);
        yield return place => Exits(place) <= 2;
        foreach (var nook in Enumerable.Range(0, puzzle.Places.Length).OrderBy(Exits)) yield return place => place == nook;
    }
}
