/*
 * Works from back to front, because later calls cover earlier ones: shaded leaves, three tall
 * flowers with the middle one last, two bright leaves, then a short flower. Stem returns a Stalk,
 * which positions either a head or, in StalkedLeaf, a leaf. Head receives Spathe as the painter of
 * the bloom.
 */
namespace Quorvel.Content;

/// <summary>Callas: one furled petal round a golden spike, over arrow-shaped leaves.</summary>
static class CallaPlant
{
    static readonly Foliage Arrow = new("#379a52", 0.3f, 0.56f, Veins: 4);

    public static void Paint(PlantBrush plant)
    {
        foreach (var (x, height, sprouts) in new[] { (-78, 130, 0.25f), (80, 125, 0.3f), (-30, 170, 0.15f), (36, 165, 0.2f) })
            StalkedLeaf(plant, Arrow.Shaded, x, height, sprouts);
        plant.Head(plant.Stem(-96, 240, 0.2f), "#ffd0e0", Spathe, 0.95f);
        plant.Head(plant.Stem(100, 230, 0.3f), "#ffe9a0", Spathe, 0.95f);
        plant.Head(plant.Stem(0, 295, 0), "#fffaf0", Spathe, 1.08f);
        StalkedLeaf(plant, Arrow, -62, 52, 0.1f);
        StalkedLeaf(plant, Arrow, 64, 46, 0.18f);
        plant.Head(plant.Stem(10, 120, 0.42f), "#fffaf0", Spathe, 0.85f);
    }

    static void StalkedLeaf(PlantBrush plant, Foliage foliage, float x, float height, float sprouts)
    {
        var stalk = plant.Stem(x, height, sprouts, width: 7);
        // The leaf joins at 94% of the stalk and takes 85% of its end lean. The sign of x mirrors
        // the 36, so x = -78 gives -36 and x = 80 gives 36.
        plant.Leaf(foliage, stalk.At(0.94f), stalk.Lean(1) * 0.85f, 145, MathF.Sign(x) * 36, sprouts);
    }

    static void Spathe(SKCanvas canvas, Color color)
    {
        var edge = Color.Lerp(color.Darker(0.42f), "#7f9a5a", 0.3f);
        var hood = Shape.Path("M0-20C-62-50-66-104-20-120Q4-128 18-146Q22-128 38-114C66-88 50-44 0-20Z");
        canvas.Shadow(hood, 3, 4, 0.25f);
        canvas.Draw(hood, Ink.Down(color.Lighter(0.5f), color, Color.Lerp(color.Darker(0.2f), "#e6d860", 0.5f)), edge, 2.4f);
        // The spike goes between hood and furls: the furls must come later to hide its lower end
        // at y = -36, and the second laps over the first.
        canvas.Draw(Shape.Rect(-7, -106, 14, 70, 7), Ink.Across("#ffe45c", "#f5a414"), "#c47c0c", 1.8f);
        var furl = Ink.Down(color.Lighter(0.6f), color, "#9fd45c");
        canvas.Draw(Shape.Path("M49-78C44-44 14-30 7 6H-6L-10-38Q18-46 49-78Z"), furl, edge, 2.4f);
        canvas.Draw(Shape.Path("M-50-82C-46-44-14-30-7 6H6Q7-14 14-32C0-56-30-54-50-82Z"), furl, edge, 2.4f);
    }
}
