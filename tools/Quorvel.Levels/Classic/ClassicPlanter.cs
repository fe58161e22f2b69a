/*
 * Turns a recipe into a solved garden, or returns null so that the caller can try again with the
 * same dice. The steps change one shared garden in place, and their order matters: channels,
 * flowers on open ends, sources, one-way pipes, and only then colours. A flow is computed from the
 * garden as it stands, so it is asked for anew after a change. Adding or moving a dice draw
 * changes what later draws yield.
 */
namespace Quorvel.Levels;

/// <summary>One attempt at a classic level: weaves channels, puts sources and flowers on them, and adds the special pipes.</summary>
public sealed class ClassicPlanter
{
    readonly ClassicRecipe recipe;
    readonly Dice dice;
    readonly Garden garden;
    readonly ChannelWeaver weaver;

    ClassicPlanter(ClassicRecipe recipe, Dice dice)
    {
        (this.recipe, this.dice) = (recipe, dice);
        garden = new(recipe.Size, PlotRole.Pipe);
        if (recipe.Shaped) GardenOutline.CutOut(garden, dice);
        weaver = new(garden, dice);
    }

    /// <summary>A solved board that holds all the recipe asks for, or null when the dice fell badly.</summary>
    public static Garden? TryPlant(ClassicRecipe recipe, Dice dice) => new ClassicPlanter(recipe, dice).TryPlant();

    Garden? TryPlant()
    {
        if (!weaver.TryWeave(recipe)) return null;
        PlantFlowers();
        PlaceSources();
        if (recipe.Mixes) AddMixingSources();
        // Size 5 with 2 one-way and 3 fixed pipes needs at least 10 pipes; checking this first
        // saves the costly one-way trials.
        if (Pipes().Count < recipe.OneWays + recipe.FixedPipes + recipe.Size || !TryAddOneWays()) return null;
        // One-way pipes alter which water arrives, so colouring follows them. A board that mixes
        // by accident is refused just like one that fails to mix.
        if (!garden.TryColorFlowers() || recipe.Mixes != Mixes()) return null;

        garden.Fix(Pipes().Take(recipe.FixedPipes));
        if (dice.Chance(50))
            foreach (var place in garden.All(PlotRole.Lawn)) garden[place] = Plot.Decoy(dice);
        return garden;
    }

    List<IPoint> Pipes() => dice.Shuffled(garden.All(PlotRole.Pipe));

    List<IPoint> LooseEnds() => dice.Shuffled(garden.Where(plot => plot is { Role: PlotRole.Flower, Degree: 1 }));

    // Every loose end is a flower until it is needed as a source. Now and then one sits astride a channel, too.
    void PlantFlowers()
    {
        foreach (var place in garden.Where(plot => plot.Degree == 1)) garden.Make(place, PlotRole.Flower);
        if (dice.Chance(recipe.Mixes ? 45 : 10)) garden.Make(dice.Pick(garden.All(PlotRole.Pipe)), PlotRole.Flower);
    }

    void PlaceSources()
    {
        var colors = dice.Shuffled(recipe.Mixes ? "RYB" : "ROYGBP");
        var placed = 0;
        var flow = garden.Flow();
        // LooseEnds is a list taken before the loop, so turning flowers into sources does not
        // disturb it.
        foreach (var place in Pipes().Take(dice.Chance(35) ? 1 : 0).Concat(LooseEnds()))
        {
            // Water already here means that another source serves this channel, and a pool's
            // outflow needs no source.
            if (flow.At(place).Any || weaver.IsFedByPool(place)) continue;
            // Without mixing, channels that touch a piece share one colour, so that several inlets
            // cannot blend in it.
            var feedsPieceUnmixed = !recipe.Mixes && weaver.TouchesPiece(place);
            garden.Make(place, PlotRole.Source, feedsPieceUnmixed ? colors[^1] : colors[placed++ % colors.Count]);
            flow = garden.Flow();
        }
    }

    void AddMixingSources()
    {
        for (var count = dice.Between(recipe.Pieces.Count > 0 ? 0 : 1, recipe.Size / 3); count > 0; count--)
        {
            var flow = garden.Flow();
            // Zero means a dry end; three means that no colour of RYB is left, and First below
            // would throw.
            if (LooseEnds() is not [var place, ..] || flow.At(place).Count is 0 or 3) return;
            garden.Make(place, PlotRole.Source, dice.Shuffled("RYB").First(color => !flow.At(place).GetColorFlag(color)));
        }
    }

    /// <summary>
    /// Take stops the lazy Where once enough pipes are converted, so no further pipe is changed.
    /// </summary>
    bool TryAddOneWays() =>
        Pipes().Where(place => garden[place].Degree == 2 && TryMakeOneWay(place)).Take(recipe.OneWays).Count() == recipe.OneWays;

    bool TryMakeOneWay(IPoint place)
    {
        var twoWay = garden[place];
        foreach (var exit in dice.Shuffled(Compass.Clockwise.Where(side => twoWay.Open.Has(side))))
        {
            garden[place] = twoWay with { Exit = exit.AsSet() };
            if (garden.IsAllWet(garden.Flow())) return true;
        }
        // Neither exit kept the board wet, so the pipe goes back to two-way.
        garden[place] = twoWay;
        return false;
    }

    bool Mixes()
    {
        // Pools are left out here, but a flower fed by mixed overflow still counts.
        var flow = garden.Flow();
        return garden.All(PlotRole.Flower).Exists(place => flow.At(place).Count > 1)
            || garden.Pieces.Exists(piece => !piece.IsPool && flow.In(piece).Count > 1);
    }
}
