/*
 * Paints the three stems, then shaded leaves on all of them, then bright leaves and a low clump,
 * and the heads last. The separate loops keep each layer whole across the stems. Star makes a
 * bloom from two rings of three petals with the stamens on top.
 */
namespace Quorvel.Content;

/// <summary>Freckled star lilies with long stamens.</summary>
static class LilyPlant
{
    static readonly SKPath Petal = Shape.Path("M0 0C-34-30-32-72 6-104C8-84 40-44 0 0Z");

    public static void Paint(PlantBrush plant)
    {
        Stalk[] stalks = [plant.Stem(-116, 228, 0.22f, width: 8), plant.Stem(120, 205, 0.38f, width: 8), plant.Stem(6, 340, 0)];
        foreach (var stalk in stalks) plant.Leaves(stalk, Foliage.Lance.Shaded, 140, 0.72f, -0.62f);
        foreach (var stalk in stalks) plant.Leaves(stalk, Foliage.Lance, 120, 0.4f, -0.3f);
        plant.Clump(Foliage.Lance, 55, (-48, 130, 0.3f), (50, 125, 0.4f));
        plant.Head(stalks[0], "#ff9fc6", Star, 0.86f);
        plant.Head(stalks[1], "#ff9fc6", Star, 0.82f);
        plant.Head(stalks[2], "#ff6fa8", Star, 1.04f);
    }

    static void Star(SKCanvas canvas, Color color)
    {
        void Tepal()
        {
            // The petal itself is pale; the given colour comes only from the blurred band and the
            // lines. The outline is stroked again because the blur can run over the edge.
            canvas.Petal(Petal, "#fff0f6", "#ffd9e8");
            canvas.Fill(Shape.Path("M0-8C-20-34-18-62 3-90C8-70 22-42 0-8Z"), Ink.Down(color, color.Darker(0.2f)), blur: 3);
            canvas.Stroke(Petal, color.Darker(0.35f), 2.2f);
            canvas.Stroke(Shape.Path("M0-10Q-3-50 2-82"), color.Darker(0.35f), 2);
            // The stretch by 1.5 and the shift by -44 turn a round spiral into a long patch of
            // freckles halfway up the petal.
            foreach (var at in Petalwork.Spiral(8, 12)) canvas.Fill(Shape.Circle(at.X, at.Y * 1.5f - 44, 1.9f), "#9c1450");
        }

        // The rear three petals are turned 60 degrees, to fill the gaps left by the front three.
        canvas.Around(3, Tepal, 60);
        canvas.Around(3, Tepal);
        canvas.Fill(Shape.Star(0, 0, 6, 22, 9), "#e4f58a", blur: 2);
        // The loop yields six stamens, at -80, -48, -16, 16, 48 and 80 degrees.
        for (var angle = -80; angle <= 80; angle += 32)
        {
            canvas.At(0, 0, () =>
            {
                canvas.Stroke(Shape.Path("M0 0Q5-22 0-42"), "#f4ffcf", 2.8f);
                canvas.Draw(Shape.Oval(0, -44, 8, 3.8f), "#f58a1e", "#a8480c", 1.4f);
            }, angle);
        }
    }
}
