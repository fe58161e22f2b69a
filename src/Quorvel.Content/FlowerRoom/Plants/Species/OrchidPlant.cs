/*
 * Puts two arched stems between a rear and a front clump of leaves, then hangs a row of blossoms
 * on each. Spray turns the listed places along a stalk into position, tilt, ripeness and size, and
 * hands Moth to Blossom as the painter. Places run from the tip at 1 down towards the foot, so
 * lower blossoms are painted over higher ones.
 */
namespace Quorvel.Content;

/// <summary>A moth orchid: two arching sprays over thick, glossy leaves.</summary>
static class OrchidPlant
{
    static readonly Foliage Tongue = new("#2f9a4e", 0.2f, 1.2f, Veins: 0);
    static readonly SKPath Sepal = Shape.Path("M0 0C-26-18-22-48 0-60C22-48 26-18 0 0Z");
    static readonly SKPath Wing = Shape.Path("M0 0C10-30 40-48 58-30C74-10 60 22 34 20Q14 16 0 0Z");

    public static void Paint(PlantBrush plant)
    {
        plant.Clump(Tongue.Shaded, 50, (-30, 175, 0.15f), (34, 170, 0.25f));
        var (low, high) = (plant.Stem(-158, 215, 0.35f, width: 5, arch: 1.4f), plant.Stem(156, 345, 0.1f, width: 6, arch: 1.42f));
        // Negative sprouts put the start of these leaves before growth 0, so they are ahead of the
        // stems.
        plant.Clump(Tongue, 46, (-56, 175, -0.1f), (58, 170, -0.1f), (6, 110, -0.2f));
        Spray(plant, low, "#fff0fa", [1, 0.74f, 0.44f]);
        Spray(plant, high, "#f277d4", [1, 0.8f, 0.56f, 0.38f, 0.22f]);
    }

    static void Spray(PlantBrush plant, Stalk stalk, Color color, float[] places)
    {
        foreach (var (i, t) in places.Index())
        {
            // Lower flowers open first: on the high stalk, t = 0.22 starts at about 0.16, but the
            // tip starts at 0.42. The end is held at 1, since the tip of the low stalk would
            // otherwise reach 1.27.
            var ripeness = plant.Phase(stalk.Sprouts + 0.12f + t * 0.2f, Math.Min(1, stalk.Sprouts + 0.52f + t * 0.4f));
            // The first two blossoms stay on the stem; later ones go left and right in turn,
            // sliding out to 26 as they ripen.
            var aside = i < 2 ? 0 : i % 2 == 0 ? -26 : 26;
            // The tilt alternates between -12 and 12 degrees, and the size falls towards the tip,
            // where it is 0.76.
            plant.Blossom(stalk.At(t) + new Vector2(aside * ripeness, 0), i % 2 * 24 - 12, ripeness, color, Moth, 0.96f - t * 0.2f);
        }
    }

    static void Moth(SKCanvas canvas, Color color)
    {
        Color blush = "#c9279a";
        foreach (var angle in new[] { 0, -140, 140 }) canvas.Petal(Sepal.Moved(0, 0, angle), color.Darker(0.05f));
        canvas.BothSides(() =>
        {
            // The wing shades outward from blush at the flower's centre. Its veins belong to the
            // same mirrored step, so both sides carry them.
            canvas.Draw(Wing, Ink.Radial(0, 0, 66, Color.Lerp(color, blush, 0.7f), color, color.Lighter(0.55f)), color.Darker(0.4f), 2.2f);
            canvas.Stroke(Shape.Path("M8-4Q26-24 44-26M8-2Q30-10 52-8M8 2Q26 6 44 8"), blush.WithAlpha(0.4f), 1.4f);
        });
        canvas.Petal(Shape.Path("M0 2C-12-8-24 6-12 16Q-12 28 0 36Q12 28 12 16C24 6 12-8 0 2Z"), blush);
        canvas.Fill(Shape.Oval(0, 10, 6, 7), "#ffd83e");
        canvas.Draw(Shape.Oval(0, -4, 6, 7), Color.White, blush, 1.4f);
    }
}
