namespace Quorvel.Levels;

/// <summary>A layout made by sliding cells away from a solved board, with a way back from which the detours have been cut.</summary>
public sealed class SlidingScramble
{
    const int WanderPercent = 20;

    readonly (IPoint Place, LevelCell Pipe)[] homes;

    public SlidingScramble(LevelGrid solved, int steps, Dice dice)
    {
        var flow = new WaterFlow(solved);
        var route = solved.InnerPlaces.Where(place => solved[place].Filter.canRot && flow.At(place).Any);
        homes = [.. route.Select(place => (place, solved[place]))];
        Start = new(solved);
        for (var step = 0; step < steps; step++) SlideAway(dice);
        while (TryCutDetour()) { }
    }

    public LevelGrid Start { get; }

    public List<Slide> Solution { get; private set; } = [];

    /// <summary>How far the route is from whole: for each of its places, the distance to the nearest pipe that would fit there.</summary>
    public int Disorder()
    {
        var disorder = 0;
        foreach (var (home, pipe) in homes)
        {
            var nearest = int.MaxValue;
            for (var row = 1; row <= Start.Size; row++)
                for (var col = 1; col <= Start.Size; col++)
                    if (Start[new(row, col)] == pipe) nearest = Math.Min(nearest, home.StepsTo(new(row, col)));
            disorder += nearest;
        }
        return disorder;
    }

    // A blind walk mostly shuffles lawn about, so this one leans towards the moves that carry pipes from their places.
    void SlideAway(Dice dice)
    {
        var moves = dice.Shuffled(Slide.AllowedOn(Start).Where(move => !Solution.Take(Start.Size).Contains(move)));
        if (moves is []) return;

        var chosen = dice.Chance(WanderPercent) ? moves[0] : moves.MaxBy(DisorderAfter);
        Start.Swap(chosen.From, chosen.To);
        Solution.Insert(0, new(chosen.To, chosen.From));
    }

    int DisorderAfter(Slide move)
    {
        Start.Swap(move.From, move.To);
        var disorder = Disorder();
        Start.Swap(move.From, move.To);
        return disorder;
    }

    // Drops a run of moves, or a move together with the one that takes it back, when the rest still solves the board.
    bool TryCutDetour()
    {
        var count = Solution.Count;
        for (var length = count; length > 0; length--)
            for (var first = 0; first + length <= count; first++)
            {
                var last = first + length - 1;
                if (TryWithout(move => move >= first && move <= last)) return true;
                var undoes = Solution[last] == new Slide(Solution[first].To, Solution[first].From);
                if (undoes && TryWithout(move => move == first || move == last)) return true;
            }
        return false;
    }

    bool TryWithout(Func<int, bool> isDropped)
    {
        var rest = Solution.Where((_, index) => !isDropped(index));
        if (!Slide.Solve(Start, rest)) return false;
        Solution = [.. rest];
        return true;
    }

    /// <summary>A cell of the path stands away from its place at the start, so that a hint along it shows work to do.</summary>
    public bool Disturbs(IEnumerable<IPoint> path) => homes.Any(home => path.Contains(home.Place) && Start[home.Place] != home.Pipe);

    /// <summary>The solution ends with the route that was planted, so the hint path tells the truth.</summary>
    public bool RestoresRoute() => Slide.Play(Start, Solution) is { } end && Array.TrueForAll(homes, home => end[home.Place] == home.Pipe);
}
