namespace Quorvel.Levels;

/// <summary>One attempt at the solved board of a sliding level: a winding route between fixed ends, among loose tiles and blanks.</summary>
public sealed partial class SlidingPlanter(SlidingRecipe recipe, Dice dice)
{
    readonly Garden garden = new(recipe.Size, PlotRole.Lawn);

    /// <summary>The solved board with its main route as the hint path, or null when the dice fell badly.</summary>
    public MovingLevelLine? TryPlant()
    {
        if (recipe.Shaped) GardenOutline.CutOut(garden, dice);
        var colors = dice.Shuffled(recipe.Mixes ? "RYB" : "ROYGBP");
        var route = recipe.Piece is SlidingRecipe.Special.Pool or SlidingRecipe.Special.BigFlower
            ? TryLayPiece(colors)
            : TryLayRoute(recipe.Route, colors[0]) is { } main && TryBranch(main, colors[1]) ? main : null;
        if (route is null || recipe.Piece == SlidingRecipe.Special.OneWay && !TryMakeOneWay(route)) return null;
        if (!garden.TryColorFlowers()) return null;

        garden.Fix(garden.Where(plot => plot.IsTerminal));
        garden.Fix(dice.Shuffled(garden.All(PlotRole.Pipe)).Take(recipe.FixedPipes));
        var free = dice.Shuffled(garden.All(PlotRole.Lawn));
        if (free.Count < recipe.Blanks || !IsOpenGround()) return null;

        foreach (var place in free.Take(recipe.Blanks)) garden[place] = new(PlotRole.Blank);
        foreach (var place in free.Skip(recipe.Blanks).Take(recipe.Decoys)) garden[place] = Plot.Decoy(dice);
        return new(garden.ToGrid(), route);
    }

    List<IPoint>? TryLayRoute(int length, char color, bool wrap = false)
    {
        var source = dice.Pick(garden.All(PlotRole.Lawn));
        garden.Make(source, PlotRole.Source, color);
        if (TryDig(source, length - 1, wrap) is not { } route) return null;
        garden.Make(route[^1], PlotRole.Flower);

        // With its ends close together, a route could be cut short with a pipe or two.
        return source.StepsTo(route[^1]) >= (length + 1) / 2 ? route : null;
    }

    bool TryBranch(List<IPoint> route, char color)
    {
        var wrap = recipe.Piece == SlidingRecipe.Special.Outlet;
        if (recipe.Branch == SlidingRecipe.Extra.None) return true;
        if (recipe.Branch == SlidingRecipe.Extra.SecondRoute) return TryLayRoute(dice.Between(4, recipe.Size + 1), color, wrap) is not null;
        if (TryDig(dice.Pick(route[1..^1]), dice.Between(2, recipe.Size - 1), wrap) is not { } branch) return false;
        garden.Make(branch[^1], recipe.Branch == SlidingRecipe.Extra.SecondSource ? PlotRole.Source : PlotRole.Flower, color);
        return true;
    }

    /// <param name="wrap">The path is to leave by one edge of the board and come back in by the other, through a pair of outlets.</param>
    List<IPoint>? TryDig(IPoint from, int steps, bool wrap = false)
    {
        List<IPoint> path = [from];
        var wrapsLeft = wrap ? 1 : 0;
        while (path.Count <= steps)
        {
            var here = path[^1];
            var edges = wrapsLeft == 0 ? [] : Compass.Clockwise
                .Where(side => !garden.Contains(here.Step(side)) && garden.Is(garden.Across(here, side), PlotRole.Lawn)).ToList();
            var ways = Compass.Clockwise.Where(side => garden.Is(here.Step(side), PlotRole.Lawn)).ToList();
            if (edges is [] && ways is []) return null;
            var way = edges is [] ? dice.Pick(ways) : dice.Pick(edges);
            if (edges is not []) wrapsLeft--;
            garden.Join(here, way);
            path.Add(garden.Across(here, way));
            garden.Make(path[^1], PlotRole.Pipe);
        }
        return wrapsLeft == 0 ? path : null;
    }

    /// <summary>Makes a pipe of the route pass water only towards the flower.</summary>
    bool TryMakeOneWay(List<IPoint> route)
    {
        var along = Enumerable.Range(1, route.Count - 2).Where(index => garden[route[index]].Degree == 2).ToList();
        if (along is []) return false;
        var index = dice.Pick(along);
        garden[route[index]] = garden[route[index]] with { Exit = route[index].SideToward(route[index + 1]).AsSet() };
        return true;
    }

    /// <summary>No loose tile is walled off from the others by fixed cells.</summary>
    bool IsOpenGround()
    {
        var unreached = garden.Where(plot => !plot.Fixed && plot.Role is not (PlotRole.Hole or PlotRole.Piece));
        void Reach(IPoint place)
        {
            if (!unreached.Remove(place)) return;
            foreach (var side in Compass.Clockwise) Reach(place.Step(side));
        }
        Reach(unreached[0]);
        return unreached is [];
    }
}
