namespace Quorvel.Levels;

/// <summary>
/// Fills a garden with channels: first as many long unbranched runs as fit, then forks that gather the runs into a few
/// networks. No network has a loop or an open end, so a player can reason out every cell and hints alone always solve it.
/// </summary>
public sealed class ChannelWeaver(Garden garden, Dice dice)
{
    const int LeastNetworkSize = 4;

    sealed class Network(IPoint first)
    {
        public List<IPoint> Places { get; } = [first];
        public bool FeedsPool { get; set; }
        public bool FedByPool { get; set; }
        public bool TouchesPiece { get; set; }
    }

    readonly Dictionary<IPoint, Network> networks = garden.Places.ToDictionary(place => place, place => new Network(place));

    public bool IsFedByPool(IPoint place) => networks[place].FedByPool;

    public bool TouchesPiece(IPoint place) => networks[place].TouchesPiece;

    /// <summary>False when this attempt came to a dead end.</summary>
    public bool TryWeave(ClassicRecipe recipe)
    {
        if (!recipe.Pieces.All(TryPlacePiece)) return false;
        foreach (var place in dice.Shuffled(garden.Where(plot => plot is { Role: PlotRole.Pipe, Degree: 0 })).Take(recipe.Spares))
            garden[place] = new(PlotRole.Lawn);

        var gaps = dice.Shuffled(garden.All(PlotRole.Pipe).SelectMany(place => Compass.Clockwise.Select(side => (place, side))));
        var outlets = gaps.Where(gap => !garden.Contains(gap.place.Step(gap.side)));
        if (outlets.Where(gap => TryJoin(gap.place, gap.side, 1, 1)).Take(recipe.Outlets).Count() < recipe.Outlets) return false;

        gaps.RemoveAll(gap => !garden.Contains(gap.place.Step(gap.side)));
        foreach (var (place, side) in gaps) TryJoin(place, side, 1, 1);
        Gather(gaps, recipe.Networks);
        return Networks().All(network => network.Places.Count >= (network.TouchesPiece ? 2 : LeastNetworkSize));
    }

    List<Network> Networks() => [.. garden.All(PlotRole.Pipe).Select(place => networks[place]).Distinct()];

    bool TryPlacePiece(string template)
    {
        var corner = new IPoint(dice.Between(1, garden.Size - 1), dice.Between(1, garden.Size - 1));
        var piece = new LevelPiece(template, corner, 90 * dice.Below(4), 'W');
        garden.Pieces.Add(piece);
        foreach (var (place, cell) in piece.Items)
        {
            if (!IsUntouched(place)) return false;
            garden[place] = new(PlotRole.Piece);
            foreach (var side in Compass.Clockwise.Where(side => cell.Sides.Open.Has(side)))
            {
                var port = place.Step(side);
                if (!IsUntouched(port)) return false;
                garden.Open(port, side.Opposite());
                networks[port].TouchesPiece = true;
                networks[port].FedByPool = cell.Sides.Out.Has(side);
                networks[port].FeedsPool = piece.IsPool && cell.Sides.In.Has(side);
            }
        }
        return true;
    }

    bool IsUntouched(IPoint place) => garden.Is(place, PlotRole.Pipe) && garden[place].Degree == 0;

    // Always the smallest network first, by one of its loose ends where it can be.
    void Gather(List<(IPoint place, BlockPositon side)> gaps, int wanted)
    {
        bool TryAttach(Network network) =>
            gaps.Exists(gap => networks[gap.place] == network && TryJoin(gap.place, gap.side, 1, 2))
            || gaps.Exists(gap => networks[gap.place] == network && TryJoin(gap.place, gap.side, 2, 1));

        for (var joined = true; joined;)
        {
            var all = Networks();
            joined = all.Where(network => all.Count > wanted || network.Places.Count < LeastNetworkSize)
                .OrderBy(network => network.Places.Count).Any(TryAttach);
        }
    }

    bool TryJoin(IPoint place, BlockPositon side, int mostHere, int mostThere)
    {
        var next = garden.Across(place, side);
        var (here, there) = (networks[place], networks[next]);
        if (here == there || !garden.Is(next, PlotRole.Pipe)) return false;
        if (garden[place].Degree > mostHere || garden[next].Degree > mostThere) return false;

        // Each inlet of a pool gets a network of its own, and never the pool's own water.
        if (here.FeedsPool && there.TouchesPiece || there.FeedsPool && here.TouchesPiece) return false;

        garden.Join(place, side);
        here.Places.AddRange(there.Places);
        here.FeedsPool |= there.FeedsPool;
        here.FedByPool |= there.FedByPool;
        here.TouchesPiece |= there.TouchesPiece;
        foreach (var member in there.Places) networks[member] = here;
        return true;
    }
}
