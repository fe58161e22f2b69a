namespace Quorvel.Levels;

// A pool or a big flower, with a channel dug from each of its mouths: back to a source from each intake, and on to a flower
// from a pool's outlet.
public sealed partial class SlidingPlanter
{
    /// <summary>The longest channel, as the hint path: from a source into the big flower, or from the pool out to a flower.</summary>
    List<IPoint>? TryLayPiece(List<char> colors)
    {
        var isPool = recipe.Piece == SlidingRecipe.Special.Pool;
        var template = isPool ? $"Pool{(recipe.Size > 5 && dice.Chance(40) ? 3 : 2)}" : $"End{dice.Between(2, 3)}";
        var corner = new IPoint(dice.Between(1, recipe.Size - 1), dice.Between(1, recipe.Size - 1));
        var piece = new LevelPiece(LevelPiece.Prefix + template, corner, 90 * dice.Below(4), 'W');
        if (!piece.Items.All(item => garden.Is(item.Place, PlotRole.Lawn))) return null;
        foreach (var (place, _) in piece.Items) garden[place] = new(PlotRole.Piece);
        garden.Pieces.Add(piece);

        var mouths = dice.Shuffled(piece.Items.SelectMany(item => Compass.Clockwise
            .Where(side => item.Cell.Sides.Open.Has(side)).Select(side => (item.Place, Side: side, IsOutlet: item.Cell.Sides.Out.Has(side)))));
        if (mouths.Any(mouth => !garden.Is(mouth.Place.Step(mouth.Side), PlotRole.Lawn))) return null;
        foreach (var (place, side, _) in mouths)
        {
            garden.Make(place.Step(side), PlotRole.Pipe);
            garden.Open(place.Step(side), side.Opposite());
        }

        // The outlet, or else the first intake, gets the long channel.
        var longest = isPool ? mouths.FindIndex(mouth => mouth.IsOutlet) : 0;
        List<IPoint>? route = null;
        for (var index = 0; index < mouths.Count; index++)
        {
            var (place, side, isOutlet) = mouths[index];
            var steps = index == longest ? recipe.Route - 2 : dice.Between(1, recipe.Size - 2);
            if (TryDig(place.Step(side), steps) is not { } channel) return null;
            garden.Make(channel[^1], isOutlet ? PlotRole.Flower : PlotRole.Source, colors[index % colors.Count]);
            if (index == longest) route = isOutlet ? [place, .. channel] : [.. channel.AsEnumerable().Reverse(), place];
        }
        return route;
    }
}
