/*
 * Paints parts of a landscape straight onto a canvas whose x runs from Left to -Left, with the
 * ground reaching down to Sill. Each method adds one layer over what is already there, so callers
 * go from far to near, starting with the sky. Grove and FramingTrees both place the same Tree,
 * drawn with its foot on the origin. Seeds are fixed or passed in, so equal arguments repeat the
 * same layout.
 */
using static Quorvel.Content.GreenhouseArt;

namespace Quorvel.Content;

/// <summary>The skies, hills and trees that the greenhouse's views are put together from.</summary>
static class GreenhouseScenery
{
    static readonly (int X, int Y, float Size)[] CloudSpots =
        [(330, 380, 1.1f), (-130, 700, 0.8f), (480, 760, 0.7f), (-560, 600, 0.9f), (-260, -60, 1.2f), (420, 20, 0.8f)];

    static readonly (int X, int Y, int Radius)[] Crown = [(-62, -130, 62), (62, -126, 60), (0, -118, 62), (-28, -196, 66), (36, -186, 58)];

    public static void Sky(SKCanvas canvas, params Color[] colors) =>
        canvas.Fill(Shape.Rect(Left, Top, Width, Sill - Top), Ink.Linear(0, -100, 0, 1100, colors));

    public static void Sun(SKCanvas canvas, float x, float y, float radius, Color color)
    {
        canvas.Fill(Shape.Circle(x, y, radius * 5), Ink.Outward(color.WithAlpha(0.75f), color.WithAlpha(0.22f), color.WithAlpha(0)));
        canvas.Fill(Shape.Circle(x, y, radius), color, blur: 3);
    }

    public static void Clouds(SKCanvas canvas, Color color)
    {
        // The parts are joined and filled once, so the half-transparent lower edge does not double
        // up where they overlap.
        var cloud = Shape.Rect(-130, -44, 260, 60, 30).Plus(Shape.Circle(-40, -50, 54)).Plus(Shape.Circle(40, -40, 42));
        foreach (var (x, y, size) in CloudSpots) canvas.Fill(cloud.Moved(x, y, scale: size), Ink.Down(color, color.WithAlpha(0.7f)));
    }

    public static void Hills(SKCanvas canvas, float level, float swell, Color color, int seed)
    {
        // The two waves weigh 0.7 and 0.3, so the ridge stays within swell of level: 950 to 1050
        // for level 1000 and swell 50. The seed just shifts their phase.
        var ridge = Enumerable.Range(0, 73).Select(step => new Vector2(
            Left + step * 20, level - swell * (0.7f * MathF.Sin(step * 0.13f + seed) + 0.3f * MathF.Sin(step * 0.27f + seed * 2))));
        // The ridge ends on the right, so the right corner must come before the left one or the
        // outline would cross itself.
        canvas.Fill(Shape.Through([.. ridge, new(-Left, Sill), new(Left, Sill)]), Ink.Down(color, color.Darker(0.08f)));
    }

    public static void Grove(SKCanvas canvas, float level, float size, Color leaves, int seed)
    {
        var random = new Random(seed);
        for (var x = Left; x < -Left; x += random.Next(90, 170))
            canvas.At(x, level + random.Next(30, 70), () => Tree(canvas, leaves), scale: size * (0.7f + random.NextSingle() * 0.4f));
    }

    public static void FramingTrees(SKCanvas canvas, Color leaves)
    {
        // Small trees come first and the large ones stand in front, lower and darker. The largest
        // size, 2.1, is lightened by 0; a larger one would pass a negative amount.
        foreach (var (x, size) in new[] { (-420, 1.1f), (440, 1.25f), (-610, 2.1f), (640, 1.9f) })
            canvas.At(x, 1290 + size * 40, () => Tree(canvas, leaves.Lighter((2.1f - size) * 0.2f)), scale: size);
    }

    /// <summary>Scatters stars, snow, petals or daisies between two heights.</summary>
    public static void Specks(SKCanvas canvas, int count, float top, float bottom, float radius, Color color)
    {
        // Seeding with count means that two calls with the same count scatter the same pattern,
        // stretched between their own heights.
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            // One number sets both radius and opacity, so small specks are also fainter.
            var size = 0.4f + 0.6f * random.NextSingle();
            var speck = Shape.Circle(Left + random.NextSingle() * Width, float.Lerp(top, bottom, random.NextSingle()), radius * size);
            canvas.Fill(speck, color.WithAlpha(size));
        }
    }

    static void Tree(SKCanvas canvas, Color leaves)
    {
        canvas.Fill(Shape.Path("M-13 0L-8-100H8L13 0Z"), Color.Lerp("#8a6040", leaves, 0.3f));
        // All the dark circles go down before any lit one; in a single loop a dark circle would
        // cover its neighbour's light. Being 7 lower and 2 larger in radius, they show as a 9 unit
        // shadow under the crown.
        foreach (var (x, y, radius) in Crown) canvas.Fill(Shape.Circle(x, y + 7, radius), leaves.Darker(0.14f));
        foreach (var (x, y, radius) in Crown) canvas.Fill(Shape.Circle(x, y, radius - 2), Ink.Ball(leaves.Lighter(0.22f), leaves));
    }
}
