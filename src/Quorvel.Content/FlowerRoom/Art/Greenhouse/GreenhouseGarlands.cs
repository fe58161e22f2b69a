/*
 * Paints hanging decorations across the window from Left to its mirror image -Left, at the height
 * Hook. Vines, Wisteria and Lamps share the leafy strip from Hedge, while Bunting and Lamps hand
 * Strung a painter for one ornament and let it place the copies along a sagging cord. Random
 * numbers come from fixed seeds, so repeated paints match; adding or reordering a draw shifts what
 * follows it.
 */
using static Quorvel.Content.GreenhouseArt;

namespace Quorvel.Content;

/// <summary>What hangs from the greenhouse's eaves.</summary>
static class GreenhouseGarlands
{
    const float Hook = 150, Swag = 480, Sag = 70;

    static readonly (int X, int Length)[] Trails = [(-680, 620), (-600, 380), (-515, 470), (510, 330), (590, 560), (675, 420)];

    public static void Vines(SKCanvas canvas, Color leaves, Color blossom)
    {
        var random = new Random(5);
        foreach (var (x, length) in Trails)
        {
            // Whole division sets the number of points: a length of 620 gives 20, the last one 570
            // below Hook. Using x as the phase keeps neighbouring vines from swaying alike.
            var stem = Enumerable.Range(0, length / 30)
                .Select(step => new Vector2(x + 12 * MathF.Sin(step * 0.6f + x), Hook + step * 30)).ToList();
            canvas.Stroke(Shape.Through(stem, closed: false), leaves.Darker(0.35f), 5);
            foreach (var (step, spot) in stem.Index())
            {
                // Leaves shrink down the stem, from 0.66 at the top to 0.375 at the last of 20
                // points. The angles 128 and 232 mirror each other, so leaves droop to alternate
                // sides.
                var size = 0.66f - 0.3f * step / stem.Count;
                GreenhouseClutter.Leaf(canvas, spot, step % 2 == 0 ? 128 : 232, size, leaves.Darker(step % 3 * 0.07f));
            }
        }

        // Painted after the trails to cover their upper ends, and before the blossoms so that they
        // sit on the leaves.
        Hedge(canvas, leaves);
        for (var x = Left + 30; x < -Left; x += random.Next(70, 150)) Blossom(canvas, x, Hook + random.Next(-26, 30), blossom);
    }

    public static void Wisteria(SKCanvas canvas)
    {
        var random = new Random(6);
        for (var x = Left + 20; x < -Left; x += random.Next(52, 80))
        {
            // Clusters grow longer towards the sides and leave the middle open: 4 to 6 rows at x =
            // 0, but 13 to 15 at 570.
            var rows = (int)(4 + MathF.Pow(Math.Abs(x) / 190, 2)) + random.Next(3);
            // Rows go from the bottom up, so each overlaps the one below. At the lowest, tip is 1,
            // which gives the deepest tone, the smallest florets and almost no spread.
            for (var row = rows; row > 0; row--)
            {
                var tip = (float)row / rows;
                var tone = Color.Lerp("#e2c8ff", "#9468e0", tip);
                foreach (var side in new[] { -1, 1, 0 })
                {
                    var floret = Shape.Circle(x + side * 20 * (1.05f - tip), Hook + row * 19 + Math.Abs(side) * 8, 14 - 5 * tip);
                    canvas.Draw(floret, Ink.Ball(tone.Lighter(0.4f), tone), tone.Darker(0.15f), 1.5f);
                }
            }
        }

        Hedge(canvas, "#74c765");
    }

    public static void Bunting(SKCanvas canvas)
    {
        Color[] cloths = ["#ff7676", "#fff6e0", "#ffd24a", "#4cc9c0"];
        var flag = Shape.Path("M-25 0H25L3 62Q0 68-3 62Z");
        Strung(canvas, "#f3e3c0", cloths, cloth => canvas.Draw(flag, Ink.Down(cloth.Lighter(0.2f), cloth), cloth.Darker(0.2f), 2));
    }

    public static void Lamps(SKCanvas canvas, params Color[] colors)
    {
        Hedge(canvas, "#2f7f66");
        Strung(canvas, "#40524c", colors, color =>
        {
            canvas.Fill(Shape.Circle(0, 26, 62), Ink.Outward(color.WithAlpha(0.6f), color.WithAlpha(0)));
            canvas.Fill(Shape.Oval(0, 26, 13, 17), Ink.Ball(Color.White, color, color));
            canvas.Fill(Shape.Rect(-7, 0, 14, 13, 3), "#40524c");
        });
    }

    static void Strung(SKCanvas canvas, Color cord, Color[] colors, Action<Color> paint)
    {
        // Runs from -1 at one hook through 0 at the lowest point towards 1 at the next, for x from
        // Left onwards. Squared in Spot, it makes a parabola: y is 166 at a hook and 236 in the
        // middle.
        static float Phase(float x) => (x - Left) / Swag % 1 * 2 - 1;
        static Vector2 Spot(float x) => new(x, Hook + 16 + Sag * (1 - Phase(x) * Phase(x)));
        // The 145 points span 1440 units, which is three swags of 480.
        canvas.Stroke(Shape.Through(Enumerable.Range(0, 145).Select(step => Spot(Left + step * 10)), closed: false), cord, 4);
        for (var i = 0; i < 24; i++)
        {
            var spot = Spot(Left + 30 + i * 60);
            // Ornaments tilt with the cord: the first, 30 units in, has phase -0.875 and turns
            // 24.5 degrees. The colours repeat in order, so at least one is needed. The lambda
            // reads the loop's own i and relies on At running it at once.
            canvas.At(spot.X, spot.Y, () => paint(colors[i % colors.Length]), degrees: -28 * Phase(spot.X));
        }
    }

    static void Hedge(SKCanvas canvas, Color leaves)
    {
        var random = new Random(9);
        for (var x = Left; x < -Left; x += 11)
        {
            var tone = leaves.Darker(random.NextSingle() * 0.22f);
            GreenhouseClutter.Leaf(canvas, new(x, Hook + random.Next(-12, 12)), random.Next(360), 0.4f + random.NextSingle() * 0.25f, tone);
        }
    }

    static void Blossom(SKCanvas canvas, float x, float y, Color color) => canvas.At(x, y, () =>
    {
        // Using x as the first angle turns each flower differently. The centre is drawn afterwards
        // to cover the inner ends of the petals.
        canvas.Around(5, () => canvas.Draw(Shape.Oval(0, -11, 8, 10), color, color.Darker(0.18f), 1.5f), firstAngle: x);
        canvas.Fill(Shape.Circle(0, 0, 6), "#f7ad24");
    });
}
