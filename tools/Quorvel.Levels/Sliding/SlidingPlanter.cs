namespace Quorvel.Levels;

/// <summary>One attempt at the solved board of a sliding level: a winding route between fixed ends, among loose tiles and blanks.</summary>
public sealed class SlidingPlanter(SlidingRecipe recipe, Dice dice)
{
    readonly Garden garden = new(recipe.Size, PlotRole.Lawn);

    /// <summary>The solved board with its main route as the hint path, or null when the dice fell badly.</summary>
    public MovingLevelLine? TryPlant()
    {
        if (recipe.Shaped) GardenOutline.CutOut(garden, dice);
        var colors = dice.Shuffled(recipe.Branch == SlidingRecipe.Extra.SecondSource ? "RYB" : "ROYGBP");
        if (TryLayRoute(recipe.Route, colors[0]) is not { } route || !TryBranch(route, colors[1]) || !garden.TryColorFlowers()) return null;

        garden.Fix(garden.Where(plot => plot.IsTerminal));
        garden.Fix(dice.Shuffled(garden.All(PlotRole.Pipe)).Take(recipe.FixedPipes));
        var free = dice.Shuffled(garden.All(PlotRole.Lawn));
        if (free.Count < recipe.Blanks || !IsOpenGround()) return null;

        foreach (var place in free.Take(recipe.Blanks)) garden[place] = new(PlotRole.Blank);
        foreach (var place in free.Skip(recipe.Blanks).Take(recipe.Decoys)) garden[place] = Plot.Decoy(dice);
        return new(garden.ToGrid(), route);
    }

    List<IPoint>? TryLayRoute(int length, char color)
    {
        var source = dice.Pick(garden.All(PlotRole.Lawn));
        garden.Make(source, PlotRole.Source, color);
        if (TryDig(source, length - 1) is not { } route) return null;
        garden.Make(route[^1], PlotRole.Flower);

        // With its ends close together, a route could be cut short with a pipe or two.
        return source.StepsTo(route[^1]) >= (length + 1) / 2 ? route : null;
    }

    bool TryBranch(List<IPoint> route, char color)
    {
        if (recipe.Branch == SlidingRecipe.Extra.None) return true;
        if (recipe.Branch == SlidingRecipe.Extra.SecondRoute) return TryLayRoute(dice.Between(4, recipe.Size + 1), color) is not null;
        if (TryDig(dice.Pick(route[1..^1]), dice.Between(2, recipe.Size - 1)) is not { } branch) return false;
        garden.Make(branch[^1], recipe.Branch == SlidingRecipe.Extra.SecondSource ? PlotRole.Source : PlotRole.Flower, color);
        return true;
    }

    List<IPoint>? TryDig(IPoint from, int steps)
    {
        List<IPoint> path = [from];
        while (path.Count <= steps)
        {
            var ways = Compass.Clockwise.Where(side => garden.Is(path[^1].Step(side), PlotRole.Lawn)).ToList();
            if (ways is []) return null;
            var way = dice.Pick(ways);
            garden.Join(path[^1], way);
            path.Add(path[^1].Step(way));
            garden.Make(path[^1], PlotRole.Pipe);
        }
        return path;
    }

    /// <summary>No loose tile is walled off from the others by fixed cells.</summary>
    bool IsOpenGround()
    {
        var unreached = garden.Where(plot => !plot.Fixed && plot.Role != PlotRole.Hole);
        void Reach(IPoint place)
        {
            if (!unreached.Remove(place)) return;
            foreach (var side in Compass.Clockwise) Reach(place.Step(side));
        }
        Reach(unreached[0]);
        return unreached is [];
    }
}
