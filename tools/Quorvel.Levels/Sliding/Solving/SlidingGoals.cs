/*
 * Lists goal layouts by a backtracking search that runs wholly inside the constructor, so Found
 * and GaveUp are final once the object exists. PlaceSources sets down the loose sources, Follow
 * takes one open mouth at a time off a stack, and Enter adds the mouths of a place the water
 * reaches. Try lays a tile, goes on through a callback and takes the tile off again. They share
 * goal, grid and wet, and must undo their changes to them before returning.
 */
using System.Collections.Immutable;
using static Quorvel.Levels.SlidingPuzzle;

namespace Quorvel.Levels;

/// <summary>
/// Finds every network of a level's tiles that would open all its flowers and might be built within some moves. It follows the
/// water from the sources, and at each open mouth tries every tile that fits.
/// </summary>
public sealed class SlidingGoals
{
    const int MostTries = 3_000_000;

    readonly SlidingPuzzle puzzle;
    readonly int mostMoves;
    readonly char[] goal;
    readonly LevelGrid grid;
    readonly HashSet<IPoint> wet = [];
    int tries;

    public SlidingGoals(SlidingPuzzle puzzle, int mostMoves)
    {
        (this.puzzle, this.mostMoves, goal) = (puzzle, mostMoves, new char[puzzle.Places.Length]);
        // The goal is still all blank, so this grid holds fixed cells only, and the mouths
        // gathered from it are those of fixed sources and outlets.
        grid = puzzle.GridOf(goal);
        var outlets = grid.Pieces.SelectMany(piece => piece.Outlets);
        var mouths = grid.Places.Where(place => grid[place].Type == BlockType.Start).Concat(outlets)
            .Aggregate(ImmutableStack<Mouth>.Empty, (all, place) => WithMouthsOf(all, place));
        PlaceSources([.. puzzle.Start.Where(kind => puzzle.Kinds[kind].Type == BlockType.Start)], mouths);
    }

    public HashSet<string> Found { get; } = [];

    /// <summary>There were too many networks to try them all.</summary>
    public bool GaveUp => tries > MostTries;

    void PlaceSources(char[] loose, ImmutableStack<Mouth> mouths)
    {
        if (loose is not [var kind, .. var others])
        {
            Follow(mouths);
            return;
        }
        // The first branch leaves this source out, as a network may do without it.
        PlaceSources(others, mouths);
        foreach (var place in puzzle.Places.Where(place => grid[place].IsBlank))
            Try(place, kind, () => PlaceSources(others, WithMouthsOf(mouths, place)));
    }

    void Follow(ImmutableStack<Mouth> mouths)
    {
        if (mouths.IsEmpty)
        {
            if (HoldsEveryFlower() && WaterFlow.Solves(grid)) Found.Add(new(goal));
            return;
        }
        var rest = mouths.Pop(out var mouth);
        var (next, entry) = (grid.Beyond(mouth.Place, mouth.Side), mouth.Side.Opposite());
        if (grid[next].IsBlank && grid.IsInner(next))
        {
            for (var kind = (char)1; kind < puzzle.Kinds.Length; kind++)
                if (puzzle.Kinds[kind].Sides.In.Has(entry)) Try(next, kind, () => Enter(next, entry, rest));
        }
        // After the loop the place is blank again, so this also weighs leaving it empty.
        if (grid[next].Sides.In.Has(entry)) Enter(next, entry, rest);
        else if (grid[next].Sides.Open.Has(entry) || MaySpill(mouth.Place)) Follow(rest);
    }

    void Enter(IPoint place, BlockPositon entry, ImmutableStack<Mouth> mouths)
    {
        // Water that comes back to a wet place adds no mouths, which keeps a loop of pipes from
        // being followed forever.
        var wasDry = wet.Add(place);
        Follow(wasDry ? WithMouthsOf(mouths, place, entry) : mouths);
        if (wasDry) wet.Remove(place);
    }

    void Try(IPoint place, char kind, Action goOn)
    {
        // A kind is used no more often than the level has it: with two such tiles in Start, a
        // third is refused. Past MostTries each call returns here, so the whole search unwinds.
        if (goal.AsSpan().Count(kind) == puzzle.Start.AsSpan().Count(kind) || ++tries > MostTries) return;
        var index = Array.IndexOf(puzzle.Places, place);
        (goal[index], grid[place]) = (kind, puzzle.Kinds[kind]);
        // The goal is only partly filled here, so a branch that already costs too much is cut
        // before more tiles are laid.
        if (puzzle.LeastMoves(puzzle.Start, goal) <= mostMoves) goOn();
        (goal[index], grid[place]) = (Blank, puzzle.Kinds[Blank]);
    }

    // A loose straight or bend that leads nowhere might as well be left out.
    bool MaySpill(IPoint place) => grid[place] is not { Type: BlockType.Pipe, Filter.canRot: true } || grid[place].Sides.Open.Count() > 2;

    bool HoldsEveryFlower() => goal.Count(IsFlower) == puzzle.Start.Count(IsFlower);

    bool IsFlower(char kind) => puzzle.Kinds[kind].Type == BlockType.End;

    ImmutableStack<Mouth> WithMouthsOf(ImmutableStack<Mouth> mouths, IPoint place, BlockPositon except = BlockPositon.Other) =>
        Compass.Clockwise.Where(side => side != except && (grid[place].Sides.Out | grid[place].Sides.Emit).Has(side))
            .Aggregate(mouths, (all, side) => all.Push(new(place, side)));

    readonly record struct Mouth(IPoint Place, BlockPositon Side);
}
