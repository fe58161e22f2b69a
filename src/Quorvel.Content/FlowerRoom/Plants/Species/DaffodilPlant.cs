/*
 * Layers the plant as rear leaves, stems, front leaves and heads, so the front leaves hide the
 * stems but not the flowers. The stalks are kept in an array because their heads are painted only
 * after that second clump. Trumpet paints each bloom around the origin.
 */
namespace Quorvel.Content;

/// <summary>Daffodils: six pale petals round a frilled trumpet.</summary>
static class DaffodilPlant
{
    static readonly SKPath Petal = Shape.Path("M0 0C-36-22-32-58 0-80C32-58 36-22 0 0Z");

    public static void Paint(PlantBrush plant)
    {
        plant.Clump(Foliage.Strap.Shaded, 22, (-24, 330, 0.2f), (22, 340, 0.3f), (-8, 340, 0.1f), (9, 320, 0.15f),
            (-38, 240, 0.4f), (38, 235, 0.4f));
        Stalk[] stalks = [plant.Stem(-118, 268, 0.2f), plant.Stem(122, 255, 0.3f), plant.Stem(-4, 360, 0), plant.Stem(14, 190, 0.42f)];
        plant.Clump(Foliage.Strap, 55, (-16, 230, 0), (18, 220, 0), (-40, 190, 0.3f), (42, 180, 0.35f), (3, 170, 0.2f));
        plant.Head(stalks[0], "#fff6d2", Trumpet, 0.92f);
        plant.Head(stalks[1], "#fff6d2", Trumpet, 0.92f);
        plant.Head(stalks[2], "#ffe23e", Trumpet, 1.08f);
        plant.Head(stalks[3], "#ffe23e", Trumpet, 0.86f);
    }

    static void Trumpet(SKCanvas canvas, Color color)
    {
        // Two rings of three make the six petals; the darker ring goes first, turned 60 degrees to
        // show in the gaps of the other.
        canvas.Whorl(3, Petal, color.Darker(0.05f), turn: 60, throat: "#f5c23a");
        canvas.Whorl(3, Petal, color, throat: "#f5c23a");
        Color orange = "#ff9a1c";
        canvas.Draw(Shape.Circle(0, 0, 25), orange.Darker(0.1f), orange.Darker(0.4f), 2.2f);
        // Shifting the frill by (7, 12) leaves part of the disc behind it visible at the upper
        // left, which gives the trumpet depth.
        canvas.At(7, 12, () =>
        {
            // Points lie 3 degrees apart and the sine repeats every 10 points, which makes 12
            // ripples of 30 degrees, at most 2.6 either side of radius 31.
            var frill = Shape.Through(Enumerable.Range(0, 120).Select(i => Shape.Polar(i * 3, 31 + 2.6f * float.SinPi(i / 5f))));
            canvas.Shadow(frill, 4, 3);
            canvas.Draw(frill, Ink.Outward("#ffb62a", "#ffb62a", "#ff8a14"), orange.Darker(0.4f), 2.2f);
            canvas.Fill(Shape.Circle(-2, -3, 20), Ink.Down("#c95a08", "#ffa524"));
            canvas.At(-2, -3, () => canvas.Around(3, () => canvas.Fill(Shape.Oval(0, -6, 3.5f, 5), "#fff09a")));
        });
    }
}
