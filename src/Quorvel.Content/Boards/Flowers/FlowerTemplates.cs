/*
 * Registers one template for each colour and variety of flower, and builds the bed that cells and
 * big pieces share. A flower is four stacked pictures, leaves, petals, crown and bud, which four
 * clips scale and turn. The animator runs them as a cycle of Bud, Open, Sway and Close, steered by
 * FlowerBed's open flag, so each clip must begin about where the one before it ends.
 */
namespace Quorvel.Content;

/// <summary>The templates of the 42 flowers, with the way they open, sway and close, and the bed that they grow in.</summary>
static class FlowerTemplates
{
    const float OpenTime = 0.75f, CloseTime = 0.22f, SwayTime = 4.4f, BreathTime = 2.4f;

    /// <summary>The size of the leaves under a bud, and of the petals as they burst from it.</summary>
    const float ClosedLeaves = 0.6f, FurledPetals = 0.35f;

    public static void Register(Catalog catalog)
    {
        foreach (var color in BloomKind.Colors)
        {
            // BloomSprites has pictures for varieties 1 to BloomArt.Varieties, so flowerCount must
            // not exceed that.
            foreach (var variety in Enumerable.Range(1, FlowerBed.flowerCount))
                catalog.AddTemplate(FlowerBed.PathOf(color, variety), () => Flower(color, variety));
        }
    }

    public static SceneObject Bed(out FlowerBed bed) => new SceneObject("Bed")
        .Holding(
            CellTemplates.Layer("Center", out var mound),
            new SceneObject("End").With(new SortingGroup { SortingOrder = BoardLayers.Flower }).As(out var end),
            new SceneObject("Sparks").With(Burst("Spark", count: 7, size: (0.45f, 0.85f), spin: 90), out var sparks).Holding(
                new SceneObject("Petals").With(Burst("Petal", count: 9, size: (0.36f, 0.56f), spin: 320), out var petals)))
        .With(bed = new(end, mound, petals, sparks));

    /// <summary>
    /// PlayOnEnable is not set, unlike on the ripples and bubbles; the bed is handed both bursts.
    /// The particles come 0.12 seconds in, all at once.
    /// </summary>
    static ParticleSystem Burst(string picture, int count, Spread size, float spin) => new()
    {
        Sprites = [CellSprites.Common(picture)],
        SortingOrder = BoardLayers.Sparkle,
        Duration = 0.3f,
        Bursts = [(0.12f, count)],
        Lifetime = (0.7f, 1.1f),
        Speed = (5, 8.5f),
        Drag = 3.6f,
        Gravity = new(0, -1.4f),
        Size = size,
        Angle = (0, 360),
        Spin = (-spin, spin),
        SizeOverLife = new((0, 0.2f), (0.2f, 1), (0.65f, 1), (1, 0)),
    };

    static SceneObject Flower(char color, int variety)
    {
        SceneObject leaves = Part(BloomSprites.Leaves(variety)), petals = Part(BloomSprites.Petals(color, variety));
        SceneObject crown = Part(BloomSprites.Crown(color, variety)), bud = Part(BloomSprites.Bud(color, variety));
        var flower = new SceneObject("Flower").Holding(leaves, petals, crown, bud);

        // Each variety sways a little slower than the last, so that a bed of them never moves as one.
        var (sway, breath) = (SwayTime + variety * 0.3f, BreathTime + variety * 0.15f);
        // The bud swells by 7% and returns to 1 at the end of each breath, so the loop is
        // seamless. Petals and crown are at 0, out of sight.
        var closed = new Clip("Bud", breath, loop: true)
            .Scale(leaves, (0, ClosedLeaves)).Scale(petals, (0, 0)).Scale(crown, (0, 0))
            .Scale(bud, (0, 1), (breath / 2, 1.07f), (breath, 1));
        // The bud swells, then shrinks away while the petals unfurl past full size and settle. The
        // petals' jump from 0 to 0.35 is hidden: 66 x 0.35 is about 23 units, inside the bud's 36.
        var open = new Clip("Open", OpenTime)
            .Scale(bud, (0, 1), (0.1f, 1.25f, Ease.OutQuad), (0.32f, 0, Ease.InQuad))
            .Scale(leaves, (0, ClosedLeaves), (0.45f, 1, Ease.OutBack))
            .Scale(petals, (0, FurledPetals), (0.08f, FurledPetals), (0.42f, 1.16f, Ease.OutCubic), (OpenTime, 1))
            .Angle(petals, (0, 70), (0.6f, 0, Ease.OutCubic))
            .Scale(crown, (0.14f, 0), (0.52f, 1.14f, Ease.OutCubic), (OpenTime, 1))
            .Angle(crown, (0.14f, -80), (OpenTime, 0, Ease.OutCubic));
        // The crown turns against the petals by half as much: a quarter through the loop they
        // stand at 5 and -2.5 degrees. Both start at 0, where Open leaves them. Leaves, crown and
        // bud are not scaled here, so they keep the sizes that Open gave them.
        var swaying = new Clip("Sway", sway, loop: true)
            .Each(time => crown.Angle = -(petals.Angle = 5 * float.SinPi(2 * time / sway)) / 2)
            .Scale(petals, (0, 1), (sway / 2, 1.04f), (sway, 1));
        // Ends with the leaves and bud at the sizes that the Bud clip starts from.
        var close = new Clip("Close", CloseTime)
            .Scale(leaves, (0, 1), (CloseTime, ClosedLeaves))
            .Scale(petals, (0, 1), (CloseTime, FurledPetals, Ease.InQuad))
            .Scale(crown, (0, 1), (CloseTime, 0, Ease.InQuad))
            .Scale(bud, (0, 0), (CloseTime, 1, Ease.OutQuad));

        // Open and Sway each need a rule to Close, since the flag may be cleared during either.
        return flower.With(new Animator(closed, open, swaying, close)
            .When(FlowerBed.OpenFlag, true, from: "Bud", to: "Open")
            .When(FlowerBed.OpenFlag, false, from: "Open", to: "Close")
            .When(FlowerBed.OpenFlag, false, from: "Sway", to: "Close")
            .Then("Open", "Sway")
            .Then("Close", "Bud"));
    }

    static SceneObject Part(string sprite) => new SceneObject("Layer").With(new SpriteRenderer(Assets.Sprite(sprite)));
}
