/*
 * Each painter draws round the origin, and FrameArt.Boss shifts and scales the canvas to a corner
 * before calling the one its FrameStyle holds. Shadows go down first, then the body, then the
 * details. The flowers end in the same Stud that makes the nails.
 */
namespace Quorvel.Content;

/// <summary>The ornaments on the corners of a frame.</summary>
static class FrameBosses
{
    public static void Nail(SKCanvas canvas) => Stud(canvas, 8, "#cfc9ba");

    public static void BrassStud(SKCanvas canvas)
    {
        Stud(canvas, 14, Palette.Gold);
        Stud(canvas, 7, Palette.Gold);
    }

    public static void Daisy(SKCanvas canvas) => Blossom(canvas, 8, 4.4f, Color.White, "#a9805a");

    public static void Rosette(SKCanvas canvas) => Blossom(canvas, 5, 7, "#b283ee", "#6d42a8");

    public static void Starfish(SKCanvas canvas)
    {
        var body = IconArt.Rounded(Shape.Star(0, 0, 5, 16, 6.5f), 5).Moved(0, 0, 14);
        canvas.Shadow(body, 2, 1.5f, 0.45f);
        canvas.Draw(body, Ink.Ball("#ffb48a", "#f4694b"), "#b23f2e", 1.6f);
        // Turned by the same 14 degrees as the body, so that a dot stays on each arm.
        canvas.Around(5, () => canvas.Fill(Shape.Circle(0, -8, 1.5f), "#ffe9cf"), 14);
    }

    public static Action<SKCanvas> Gem(Color color) => canvas =>
    {
        // Three points whose inner and outer radii are equal put six corners on one circle.
        SKPath Hexagon(float radius) => Shape.Star(0, 0, 3, radius, radius);
        canvas.Shadow(Hexagon(15), 2, 1.5f, 0.45f);
        canvas.Draw(Hexagon(15), Ink.Down(color.Lighter(0.4f), color.Darker(0.2f)), color.Darker(0.45f), 2);
        canvas.Draw(Hexagon(8), Ink.Down(color, color.Lighter(0.6f)), color.Lighter(0.7f), 1.2f);
        canvas.Twinkle(-6, -7, 6);
    };

    static void Blossom(SKCanvas canvas, int petals, float petalWidth, Color color, Color line)
    {
        canvas.Shadow(Shape.Circle(0, 0, 15), 2.5f, 2, 0.4f);
        // Petals span 2.5 to 17.5 units from the centre; the stud, painted last, covers their
        // inner ends.
        canvas.Around(petals, () => canvas.Draw(Shape.Oval(0, -10, petalWidth, 7.5f), Ink.Down(color.Lighter(0.3f), color), line, 1.2f));
        Stud(canvas, 5, Palette.Gold);
    }

    static void Stud(SKCanvas canvas, float radius, Color metal)
    {
        canvas.Shadow(Shape.Circle(0, 0, radius), 1.5f, 1, 0.4f);
        canvas.Draw(Shape.Circle(0, 0, radius), Ink.Ball(metal.Lighter(0.75f), metal, metal.Darker(0.25f)), metal.Darker(0.5f), 1.6f);
    }
}
