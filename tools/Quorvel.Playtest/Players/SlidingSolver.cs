namespace Quorvel.Playtest;

/// <summary>
/// Finds the moves for a sliding level whose line does not bring them along. It is a beam search: after each move it keeps the
/// layouts whose pipes lie nearest to the places where the hint path needs them, and whose water spills least.
/// </summary>
public static class SlidingSolver
{
    const int MostMoves = 150, DistanceWeight = 3;

    static readonly int[] beamWidths = [60, 600];

    /// <summary>Null when there is no solution, or none turned up within the search's bounds.</summary>
    public static Slide[]? Solve(MovingLevelLine level) =>
        beamWidths.Select(width => Search(level, width)).FirstOrDefault(moves => moves is not null);

    static Slide[]? Search(MovingLevelLine level, int width)
    {
        var (places, path) = (level.Grid.InnerPlaces.ToArray(), level.HintPath);
        var needs = Enumerable.Range(1, path.Count - 2)
            .Select(i => (path[i], path[i].SideToward(path[i - 1]).AsSet() | path[i].SideToward(path[i + 1]).AsSet())).ToArray();
        var kinds = places.Select(place => level.Grid[place]).Distinct().ToList();

        HashSet<string> seen = [];
        List<(LevelGrid Grid, Slide[] Moves, int Cost)> beam = [(level.Grid, [], 0)];
        for (var depth = 0; depth < MostMoves; depth++)
        {
            var steps = beam.OrderBy(layout => layout.Cost).Take(width)
                .SelectMany(layout => Slide.AllowedOn(layout.Grid).Select(move => (layout.Moves, move, Slide.Play(layout.Grid, [move])!)));
            beam = [];
            foreach (var (before, move, grid) in steps)
            {
                if (!seen.Add(new(Array.ConvertAll(places, place => (char)kinds.IndexOf(grid[place]))))) continue;
                var flow = new WaterFlow(grid);
                if (flow.IsSolved) return [.. before, move];
                beam.Add((grid, [.. before, move], DistanceWeight * Distance(grid, places, needs) + Spills(grid, places, flow)));
            }
        }
        return null;
    }

    /// <summary>Gives each place of the route a fitting pipe, nearest pairs first, and adds up how far they have to go.</summary>
    static int Distance(LevelGrid grid, IPoint[] places, (IPoint Place, Sides Open)[] needs)
    {
        var pairs = needs.SelectMany(need => places
            .Where(place => grid[place].Sides.Open.HasFlag(need.Open) && (grid[place].Filter.canRot || place == need.Place))
            .Select(place => (Home: need.Place, Pipe: place, Steps: place.StepsTo(need.Place))));
        HashSet<IPoint> homes = [], pipes = [];
        return pairs.OrderBy(pair => pair.Steps).Where(pair => !homes.Contains(pair.Home) && pipes.Add(pair.Pipe) && homes.Add(pair.Home))
            .Sum(pair => pair.Steps);
    }

    /// <summary>The openings of wet cells and of flowers that meet no other.</summary>
    static int Spills(LevelGrid grid, IPoint[] places, WaterFlow flow) => places
        .Where(place => flow.At(place).Any || grid[place].Type == BlockType.End)
        .Sum(place => Compass.Clockwise.Count(side =>
            grid[place].Sides.Open.Has(side) && !grid[place.Step(side)].Sides.Open.Has(side.Opposite())));
}
