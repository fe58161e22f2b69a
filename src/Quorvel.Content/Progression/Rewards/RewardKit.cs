namespace Quorvel.Content;

/// <summary>The pieces that every dialog which pays coins is given.</summary>
static class RewardKit
{
    public const int BurstCoins = 20;

    /// <summary>
    /// A dialog whose content pops in over a backdrop of its own, under a coin counter that stands still. The builder is given
    /// the dialog, the counter's label, and the icon that coins fly to.
    /// </summary>
    public static SceneObject Dialog<T>(Action<T, Label, SceneObject> build) where T : Dialog, new()
    {
        var root = Kit.BareDialog<T>(_ => [], backdrop: true).Inactive().Holding(CoinCounter(out var label, out var icon));
        build(root.Get<T>(), label, icon);
        return root;
    }

    /// <summary>The coin counter in the screen's top left corner; coins fly to <paramref name="icon"/>.</summary>
    public static SceneObject CoinCounter(out Label label, out SceneObject icon)
    {
        var counter = Kit.Counter(KitArt.Coin, out label, 250).Named("CoinCounter").Anchored(Anchor.TopLeft).At(206, -114);
        // Nearly solid, since the dimmed buttons and the level's name lie under it.
        counter.Get<Image>().Color = "#1c140af0";
        icon = counter.Find("Icon")!;
        return counter;
    }

    /// <summary>Coins that burst out of this place and curve to the counter. Put it last, so they fly over the rest.</summary>
    public static SceneObject CoinBurst(Dialog dialog, Label label, SceneObject counter, out CollectGoldCoins burst,
        int coins = BurstCoins)
    {
        burst = new() { dialog = dialog, text = label, endPoint = counter };
        burst.items = [.. Enumerable.Range(0, coins).Select(Coin)];
        return new SceneObject("CoinBurst").With(burst).Holding(
            new SceneObject("StartPoint").As(out burst.startPoint),
            new SceneObject("ControlPoint").At(260, 520).As(out burst.controlPoint),
            new SceneObject("Items").Holding(burst.items));
    }

    // Each coin spins on its upright axis as it flies, a little out of step with the others.
    static SceneObject Coin(int index)
    {
        var coin = Kit.Picture(KitArt.Coin, 100).Named("Coin").Inactive().With(new CustomRot { rotAxis = Vector3.UnitY, dura = 0.9f });
        coin.LocalAngles = new(0, index * 47 % 180, 0);
        return coin;
    }

    public static SceneObject CoinFlight(SceneObject counter, out ParMove flight, int count = 12)
    {
        var coins = Kit.CoinFlight(out flight, count);
        flight.target = counter;
        return coins;
    }

    /// <summary>It has room for the largest gift of hints; each payout says how many fly.</summary>
    public static SceneObject HintFlight(out ParMove flight) => Kit.HintFlight(out flight, count: 6);

    /// <summary>The amber button that offers a reward for a video.</summary>
    public static SceneObject VideoButton(Action clicked, out SceneObject videoMark, params IEnumerable<SceneObject> face) =>
        Kit.Button(Tone.Amber, 580, 160, clicked, [Kit.Glyph(Icon.Video, 96).As(out videoMark), .. face])
            .Named("VideoBtn").Clicking().Shining();

    /// <summary>A puff of glints and petals, played once.</summary>
    public static SceneObject Puff(out ParticleSystem system, float reach) => new SceneObject("Puff").With(system = new()
    {
        Sprites = [KitArt.Sparkle, KitArt.Sparkle, KitArt.Petal],
        Colors = [Palette.Gold, "#ffd23f", "#ff9ac4"],
        Duration = 0.1f,
        Bursts = [(0, 18)],
        Speed = (reach * 2, reach * 5),
        Drag = 5,
        Lifetime = (0.5f, 0.9f),
        Size = (34, 68),
        Spin = (-200, 200),
        SizeOverLife = new((0, 1), (1, 0)),
    });

    /// <summary>Golden glints round a prize, for code to play and stop.</summary>
    public static SceneObject Glints(float size, out ParticleSystem system)
    {
        var glints = Kit.Sparkles(size, size, "#ffc933");
        system = glints.Get<ParticleSystem>();
        (system.PlayOnEnable, system.Prewarm) = (false, false);
        return glints;
    }
}
