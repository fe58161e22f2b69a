using System.Collections;
using static Quorvel.Levels.SlidingPuzzle;

namespace Quorvel.Levels;

/// <summary>One search for moves that build a goal's network and so win the level.</summary>
public sealed class SlidingSearch(SlidingPuzzle puzzle, string goal)
{
    /// <summary>How many moves it is worth to come one move nearer to the goal.</summary>
    const int Haste = 4;

    /// <summary>How much more an urgent place counts than another.</summary>
    const int Urgency = 6;

    readonly HashSet<string> seen = [puzzle.Start];
    readonly Dictionary<int, BitArray> pairsByDistance = [];

    public int LayoutsSeen => seen.Count;

    /// <summary>Tries every way that might be short enough.</summary>
    public bool WinsWithin(int moves)
    {
        for (List<Step> steps = [new(puzzle.Start)]; steps.Count > 0; moves--)
        {
            if (steps.Exists(Wins)) return true;
            steps = [.. steps.SelectMany(NewStepsFrom).Where(step => puzzle.LeastMoves(step.Layout, goal) < moves)];
        }
        return false;
    }

    /// <summary>Heads for the goal, and gives up after looking at some layouts.</summary>
    /// <param name="isUrgent">Picks the places to put right before the others.</param>
    public Slide[]? FindAny(int mostLayouts, Func<int, bool> isUrgent)
    {
        var firstGoal = string.Concat(goal.Select((kind, place) => isUrgent(place) ? kind : Blank));
        PriorityQueue<Step, (bool IsStale, int Cost)> open = new([(new(puzzle.Start), default)]);
        while (seen.Count < mostLayouts && open.TryDequeue(out var step, out _))
        {
            if (Wins(step)) return MovesTo(step);
            foreach (var next in NewStepsFrom(step))
            {
                var distance = puzzle.LeastMoves(next.Layout, goal) + Urgency * puzzle.LeastMoves(next.Layout, firstGoal);
                open.Enqueue(next, (!IsNovel(next, distance), next.Depth + Haste * distance));
            }
        }
        return null;
    }

    bool Wins(Step step) => puzzle.LeastMoves(step.Layout, goal) == 0 && WaterFlow.Solves(puzzle.GridOf(step.Layout));

    // Most layouts only shuffle blanks about far from the work. A layout is worth more when the move made something stand together
    // with something else as they never have at this distance from the goal.
    bool IsNovel(Step step, int distance)
    {
        var facts = puzzle.Places.Length * puzzle.Kinds.Length;
        var pairs = pairsByDistance.GetValueOrDefault(distance) ?? (pairsByDistance[distance] = new(facts * facts));
        var isNovel = false;
        foreach (var changed in (ReadOnlySpan<int>)[step.From, step.To])
        {
            for (var place = 0; place < puzzle.Places.Length; place++)
            {
                var pair = FactAt(Math.Min(changed, place)) * facts + FactAt(Math.Max(changed, place));
                (isNovel, pairs[pair]) = (isNovel || !pairs[pair], true);
            }
        }
        return isNovel;

        int FactAt(int place) => place * puzzle.Kinds.Length + step.Layout[place];
    }

    IEnumerable<Step> NewStepsFrom(Step before)
    {
        var layout = before.Layout.ToCharArray();
        for (var to = 0; to < layout.Length; to++)
        {
            if (layout[to] != Blank) continue;
            foreach (var from in puzzle.Neighbours[to])
            {
                (layout[to], layout[from]) = (layout[from], Blank);
                var after = new string(layout);
                (layout[from], layout[to]) = (layout[to], Blank);
                if (seen.Add(after)) yield return new(after, before.Depth + 1, before, from, to);
            }
        }
    }

    Slide[] MovesTo(Step step) =>
        step.Before is null ? [] : [.. MovesTo(step.Before), new(puzzle.Places[step.From], puzzle.Places[step.To])];

    sealed record Step(string Layout, int Depth = 0, Step? Before = null, int From = 0, int To = 0);
}
