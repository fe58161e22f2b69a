/*
 * Paints all stems, then the leaves, then the three heads, so that no leaf covers a flower.
 * Mophead shows a plain shoot until the head begins to ripen, then a disc packed with florets that
 * grows and turns from green to its two colours. Floret draws one of them around the origin.
 */
namespace Quorvel.Content;

/// <summary>A hydrangea: round heads of small four-petalled florets on broad leaves.</summary>
static class HydrangeaPlant
{
    const int Florets = 30;
    const float Radius = 82;

    static readonly Foliage Broad = new("#3fa34d", 0.36f, 0.75f, Teeth: 12, Veins: 4);
    static readonly SKPath Petal = Shape.Path("M0 0C-15-5-14-18 0-23C14-18 15-5 0 0Z");

    public static void Paint(PlantBrush plant)
    {
        Stalk[] stalks = [plant.Stem(0, 315, 0), plant.Stem(-112, 195, 0.22f), plant.Stem(112, 185, 0.35f)];
        plant.Leaves(stalks[0], Broad.Shaded, 190, 0.86f, -0.86f);
        plant.Leaves(stalks[0], Broad, 120, 0.36f, -0.3f);
        plant.Leaves(stalks[1], Broad.Shaded, 135, -0.5f);
        plant.Leaves(stalks[2], Broad.Shaded, 135, 0.5f);
        plant.Clump(Broad, 40, (-58, 120, 0.4f), (60, 115, 0.5f));
        Mophead(plant, stalks[0], "#6aa8ff", "#a08cf8", 1.12f);
        Mophead(plant, stalks[1], "#b48cf5", "#86a6ff", 0.94f);
        Mophead(plant, stalks[2], "#ff94c6", "#d896f2", 0.92f);
    }

    static void Mophead(PlantBrush plant, Stalk stalk, Color first, Color second, float scale)
    {
        // Each head ripens after its own stem: sprouts 0 uses the phase from 0.25 to 0.85, while
        // 0.35 uses 0.6 to 1, its end cut from 1.2.
        var (canvas, ripeness) = (plant.Canvas, plant.Phase(stalk.Sprouts + 0.25f, Math.Min(1, stalk.Sprouts + 0.85f)));
        if (ripeness <= 0)
        {
            // With no ripeness yet, the shoot appears only if the stem has some size; otherwise
            // nothing is drawn.
            if (stalk.Size > 0) plant.Shoot(stalk.Tip, stalk.Lean(1));
            return;
        }

        // The factor 1.7 completes the colour change at a ripeness of about 0.59, before the head
        // reaches full size.
        Color Ripened(Color color) => Color.Lerp("#bfe58a", color, ripeness * 1.7f);
        canvas.At(stalk.Tip.X, stalk.Tip.Y, () =>
        {
            canvas.Shadow(Shape.Circle(0, 0, Radius + 6));
            canvas.Fill(Shape.Circle(0, 0, Radius), Ripened(first).Darker(0.35f));
            foreach (var (index, at) in Petalwork.Spiral(Florets, Radius * 0.94f).Index())
            {
                // The remainder cycles through weights 0, 1/3, 2/3 and 1, which mixes both colours
                // over the head.
                var color = Ripened(Color.Lerp(first, second, index % 4 / 3f));
                // Light falls from the upper left: at (0, -77) it is about 0.94, which lightens by
                // 0.38. Negative values on the far side are negated to darken instead.
                var light = -(at.Y + at.X * 0.4f) / Radius;
                canvas.At(at.X, at.Y * 0.92f,
                    () => Floret(canvas, light > 0 ? color.Lighter(light * 0.4f) : color.Darker(-light * 0.14f)), index * 23);
            }
        }, scale: scale * (0.25f + 0.75f * ripeness));
    }

    static void Floret(SKCanvas canvas, Color color)
    {
        canvas.Around(4, () => canvas.Draw(Petal, Ink.Down(color.Lighter(0.3f), color), color.Darker(0.32f), 1.7f));
        canvas.Fill(Shape.Circle(0, 0, 3.6f), "#fffbe0");
    }
}
