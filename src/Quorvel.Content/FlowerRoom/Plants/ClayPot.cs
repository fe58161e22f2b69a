/*
 * Draws one pot shape in three clay colours and keeps each as a shared sprite. Make puts the
 * drawing origin on the middle of the soil, and Paint works from back to front around it, deriving
 * its clay shades from the one colour.
 */
namespace Quorvel.Content;

/// <summary>The plain pots of the growing flower, with their pivot on the soil like the plants'.</summary>
static class ClayPot
{
    public const float Width = 280, Height = 200;

    /// <summary>How far the middle of the soil lies below the picture's top.</summary>
    public const float Soil = 34;

    public static Sprite Terracotta { get; } = Make("#e3814d");

    public static Sprite Glazed { get; } = Make("#4aa8e0");

    public static Sprite Jade { get; } = Make("#58c2a8");

    static Sprite Make(Color clay) => new(Width, Height, canvas => canvas.At(Width / 2, Soil, () => Paint(canvas, clay)))
    {
        // The pivot is a share counted from the bottom, whereas Soil counts from the top: 1 - 34 /
        // 200 = 0.83.
        Pivot = new(0.5f, 1 - Soil / Height),
    };

    static void Paint(SKCanvas canvas, Color clay)
    {
        var (round, edge) = (Ink.Across(clay, clay.Lighter(0.25f), clay, clay.Darker(0.14f), clay.Darker(0.3f)), clay.Darker(0.45f));
        canvas.Fill(Shape.Oval(0, 142, 112, 11), "#5a301050", blur: 5);
        var body = Shape.Path("M-94 30L-72 126Q-69 138-54 141Q0 151 54 141Q69 138 72 126L94 30Z");
        canvas.Fill(body, round);
        // Drawing inside the body's outline keeps the blurred shadow under the rim from spilling
        // past the sides.
        canvas.Inside(body, () =>
        {
            canvas.Fill(Shape.Oval(0, 44, 116, 26), edge.WithAlpha(0.45f), blur: 5);
            var trim = clay.Lighter(0.7f).WithAlpha(0.85f);
            // The dots rise towards the sides to follow the pot's curve: y is 106 at x = 0 and
            // about 95.6 at x = 66. Those at -44, 0 and 44 are the large ones.
            for (var x = -66; x <= 66; x += 22) canvas.Fill(Shape.Circle(x, 106 - x * x / 420f, x % 44 == 0 ? 7 : 4), trim);
        });
        canvas.Stroke(body, edge, 3.5f);
        canvas.Draw(Shape.Path("M-110 0V28Q-110 38-96 43Q0 68 96 43Q110 38 110 28V0Z"), round, edge, 3.5f);
        canvas.Gleam("M-94 24Q-76 34-46 37", 6);
        canvas.Draw(Shape.Oval(0, 0, 110, 25), Ink.Down(clay.Lighter(0.2f), clay.Lighter(0.45f)), edge, 3.5f);
        canvas.Draw(Shape.Oval(0, 0, 95, 17), Ink.Down("#3f2414", "#7a4a28"), edge, 2.5f);
        // The round spiral is flattened to 0.13 of its height to lie within the soil's oval.
        foreach (var at in Petalwork.Spiral(16, 80)) canvas.Fill(Shape.Oval(at.X, at.Y * 0.13f + 2, 3.5f, 1.8f), "#a06c4090");
    }
}
