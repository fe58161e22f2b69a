/*
 * Paints a cactus whose trunk, arms, side shoots and flowers follow the plant's growth. Paint
 * draws the arms before the trunk so that it hides their joints, then the two shoots at its foot,
 * and the top flower last. Column serves both trunk and shoots, and Spines both columns and arms.
 * Flowers go through PlantBrush.Blossom, which shows a bud until it is ripe enough for Crown.
 */
namespace Quorvel.Content;

/// <summary>A ribbed cactus that puts out two arms, a pup and a crown of pink flowers.</summary>
static class CactusPlant
{
    static readonly Color Green = "#4cb868";
    static readonly SKPath Petal = Shape.Path("M0 0C-17-18-15-46 0-64C15-46 17-18 0 0Z");

    public static void Paint(PlantBrush plant)
    {
        // With a span of 1 from growth 0, size runs from 0.2 to 1, so the trunk grows from 70 high
        // with a girth of 32 to 350 with 56.
        var (canvas, size) = (plant.Canvas, plant.Size(0, 1));
        var height = 350 * size;
        var girth = 26 + 30 * size;
        Arm(plant, -1, -height * 0.36f, girth, 0.3f);
        Arm(plant, 1, -height * 0.5f, girth, 0.45f);
        Column(canvas, girth, height);
        // A size of 0 means that the shoot has not sprouted, and the pattern then skips it.
        // Otherwise the size becomes its scale.
        if (plant.Size(0.5f) is > 0 and var pup) canvas.At(62, 6, () => Column(canvas, 30, 74), 14, pup);
        if (plant.Size(0.7f) is > 0 and var twin) canvas.At(-62, 6, () => Column(canvas, 27, 56), -16, twin);
        // The flower sits 10 below the trunk's top and follows it up. It opens at ripeness 0.6,
        // which is growth 0.3 + 0.6 * 0.55 = 0.63.
        plant.Blossom(new(0, 10 - height), 0, plant.Phase(0.3f, 0.85f), "#ff5c9e", Crown, 1.25f);
    }

    static void Arm(PlantBrush plant, int side, float y, float girth, float sprouts)
    {
        var (canvas, size) = (plant.Canvas, plant.Size(sprouts));
        if (size <= 0) return;
        // The arm is rooted 14 inside the trunk's girth, at 42 from the centre when fully grown.
        // Its shape is written for the right side, and mirroring makes the left one.
        canvas.At(side * (girth - 14), y, () =>
        {
            var bend = Shape.Path("M0 0H36Q82 0 82-46V-104");
            // Ever narrower strokes along one path build the outline, the shaded edge, the body
            // and a soft highlight.
            canvas.Stroke(bend, Green.Darker(0.5f), 66);
            canvas.Stroke(bend, Green.Darker(0.16f), 60);
            canvas.Stroke(bend, Green, 38);
            canvas.Stroke(bend, Green.Lighter(0.25f), 14, blur: 3);
            foreach (var (x, top) in new[] { (36, 12), (40, -14), (82, -12), (98, -52), (66, -56), (82, -84), (100, -104), (64, -108) })
                Spines(canvas, x, top);
            // The left arm ripens from growth 0.45 and the right from 0.6, so their flowers open
            // at 0.78 and 0.84.
            plant.Blossom(new(82, -126), 8, plant.Phase(sprouts + 0.15f, 1), side < 0 ? "#ffc62e" : "#ff7d6b", Crown, 0.82f);
        }, scale: size, mirrored: side < 0);
    }

    static void Column(SKCanvas canvas, float girth, float height)
    {
        SKPath Rib(float half)
        {
            // The template's top is at -100, so scaling by height / 100 puts it at exactly
            // -height. Transform changes the path in place, which is why each call parses a new
            // one.
            var rib = Shape.Path("M-80 1C-110-40-145-100 0-100C145-100 110-40 80 1Q0 4-80 1Z");
            rib.Transform(SKMatrix.CreateScale(half / 100, height / 100));
            return rib;
        }

        canvas.Draw(Rib(girth), Ink.Across(Green, Green.Darker(0.3f)), Green.Darker(0.5f), 3.2f);
        canvas.Draw(Rib(girth * 0.68f), Ink.Across(Green.Lighter(0.3f), Green.Darker(0.12f)), Green.Darker(0.3f), 2);
        canvas.Draw(Rib(girth * 0.26f), Ink.Across(Green.Lighter(0.35f), Green), Green.Darker(0.3f), 2);
        // Middle spines stop 20 short of the top, and side pairs sit half a step higher. A height
        // of 350 gives 8 in the middle and 7 pairs, while a height of 56 gives a single one.
        for (var y = 22f; y < height - 20; y += 42)
        {
            Spines(canvas, 0, -y);
            if (y + 21 < height - 24) canvas.BothSides(() => Spines(canvas, girth * 0.62f, -y - 21));
        }
    }

    static void Spines(SKCanvas canvas, float x, float y)
    {
        canvas.Stroke(Shape.Path("M-6-6L0 0L6-6M0 0V-9").Moved(x, y), "#fffbe0", 1.8f);
        canvas.Fill(Shape.Circle(x, y, 2.6f), "#fff3c0");
    }

    static void Crown(SKCanvas canvas, Color color)
    {
        // The angles go from the outermost pair inwards, so the upright petal ends up on top.
        foreach (var angle in new[] { -84, 84, -56, 56, -28, 28, 0 }) canvas.Petal(Petal.Moved(0, 0, angle), color);
        foreach (var x in new[] { -14, -5, 5, 14 })
            canvas.Draw(Shape.Circle(x, -42 + Math.Abs(x) * 0.4f, 4.5f), "#fff09a", "#d98c12", 1.4f);
        // The smaller inner petals cover the lower part of the dots, since the upright one ends
        // near 3 - 64 * 0.62 = -37 and the dots lie between -36 and -40.
        foreach (var angle in new[] { -66, 66, -34, 34, 0 }) canvas.Petal(Petal.Moved(0, 3, angle, 0.62f), color.Lighter(0.3f));
    }
}
