/*
 * Keeps one table of canes and paints it in layers: all stems, shaded leaves, bright leaves, then
 * blooms. The short canes stand last in the table, so their blooms lie in front. Bloom draws a
 * rose from its wide outer petals in to the tight heart.
 */
namespace Quorvel.Content;

/// <summary>A rose bush with toothed leaves and many-layered blooms.</summary>
static class RosePlant
{
    static readonly SKPath Outer = Shape.Path("M0 0C-46-14-56-52-28-64Q-12-68 0-75Q12-68 28-64C56-52 46-14 0 0Z");
    static readonly SKPath Wrap = Shape.Path("M-38-14C-40-52 30-58 40-12C28-30-14-36-38-14Z");

    public static void Paint(PlantBrush plant)
    {
        (float X, float Height, float Sprouts, Color Color, float Scale)[] canes =
        [
            (-118, 268, 0.18f, "#f2456a", 0.86f), (122, 255, 0.28f, "#f2456a", 0.84f), (4, 350, 0, "#e81f45", 1.12f),
            (-62, 140, 0.4f, "#ff6f8e", 0.76f), (78, 128, 0.45f, "#e81f45", 0.68f),
        ];
        // ToArray fixes the stalks, so Stem runs once per cane and not again in each loop. It also
        // keeps the table's order, which Zip relies on to match colours and scales.
        var stalks = canes.Select(cane => plant.Stem(cane.X, cane.Height, cane.Sprouts, width: 8)).ToArray();
        foreach (var stalk in stalks) plant.Leaves(stalk, Foliage.Toothed.Shaded, 112, 0.82f, -0.76f);
        foreach (var stalk in stalks) plant.Leaves(stalk, Foliage.Toothed, 88, 0.52f, -0.4f);
        foreach (var (stalk, cane) in stalks.Zip(canes)) plant.Head(stalk, cane.Color, Bloom, cane.Scale);
    }

    static void Bloom(SKCanvas canvas, Color color)
    {
        canvas.Around(5, () => canvas.Petal(Outer, color));
        // Five petals stand 72 degrees apart, so the 36-degree turn sets the smaller ring between
        // them.
        canvas.Around(5, () => canvas.Petal(Outer.Moved(0, 0, scale: 0.78f), color, color.Darker(0.5f)), 36);
        canvas.Fill(Shape.Circle(0, 0, 36), Ink.Outward(color.Darker(0.6f), color.Darker(0.35f)));
        // Each wrap is 13% smaller than the last, from 1.02 down to about 0.29, and a step of 131
        // degrees keeps their edges from lining up.
        for (var i = 0; i < 10; i++) canvas.Petal(Wrap.Moved(0, 0, i * 131, 1.02f * MathF.Pow(0.87f, i)), color.Lighter(0.08f));
    }
}
