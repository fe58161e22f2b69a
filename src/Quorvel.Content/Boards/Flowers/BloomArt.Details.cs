/*
 * Paints the parts that VarietyTable picks from: markings for petals and hearts for the middle.
 * Ring calls a marking once for each petal, clipped to the petal and before its outline, with the
 * petal pointing up, so y runs from 0 at the base to about -66 at the tip. Crown calls the heart
 * last, over the inner rings and unscaled.
 */
namespace Quorvel.Content;

// The markings of a petal and the hearts of a flower, which set the varieties apart.
public static partial class BloomArt
{
    static readonly Color PollenLight = "#fff6b0", Pollen = "#f7a81b", PollenLine = "#b8700c";

    static void Crease(SKCanvas canvas, BloomKind kind)
    {
        // The rectangle is wider than the half petal it shades; Ring's clip trims it, leaving the
        // right half darker.
        canvas.Fill(Shape.Rect(0, -72, 50, 72), kind.Throat.WithAlpha(0.16f));
        canvas.Stroke(Shape.Line(0, -30, 0, -50), Color.White.WithAlpha(0.4f), 2.5f);
    }

    static void Veins(SKCanvas canvas, BloomKind kind) =>
        canvas.Stroke(Shape.Path("M0-12V-52M-2-14Q-12-30-13-46M2-14Q12-30 13-46"), kind.Throat.WithAlpha(0.65f), 1.8f);

    /// <summary>
    /// The stroke is centred on the petal's edge, so the clip leaves only its inner half, 4.5 units
    /// wide. The clear stops keep it from showing near the base.
    /// </summary>
    static void PaleEdge(SKCanvas canvas, BloomKind kind) =>
        canvas.Stroke(kind.Petal, Ink.Radial(0, 0, 62, kind.Tip.WithAlpha(0), kind.Tip.WithAlpha(0), kind.Tip.Lighter(0.75f)), 9);

    static void Flame(SKCanvas canvas, BloomKind kind)
    {
        canvas.Fill(kind.Petal.Moved(0, 0, scale: 0.7f), Ink.Down(kind.Tip.WithAlpha(0.3f), kind.Tip.Lighter(0.7f)), blur: 1.5f);
        canvas.Fill(Shape.Path("M0-10C-7-20-4-32 0-42C4-32 7-20 0-10Z"), kind.Throat);
    }

    static void Freckles(SKCanvas canvas, BloomKind kind)
    {
        // White's tip, made lighter, equals its body and would not show, so its freckles take the
        // throat colour.
        foreach (var (x, y) in new[] { (0, -55), (-6, -47), (6, -47), (0, -41), (-13, -39), (13, -39) })
            canvas.Fill(Shape.Circle(x, y, 1.9f), kind.Tip.Lighter(0.6f) == kind.Body ? kind.Throat : kind.Tip.Lighter(0.6f));
    }

    /// <summary>
    /// The outline thins with the ball: radius 3.8 gets 1.14, while 10 and 16 are held at 2.2.
    /// </summary>
    static void PollenBall(SKCanvas canvas, float y, float radius) =>
        canvas.Draw(Shape.Circle(0, y, radius), Ink.Ball(PollenLight, Pollen), PollenLine, Math.Min(2.2f, radius * 0.3f));

    static void SeedHeart(SKCanvas canvas, BloomKind kind)
    {
        PollenBall(canvas, 0, 16);
        canvas.Around(6, () => canvas.Fill(Shape.Circle(0, -8.5f, 1.7f), PollenLine));
        canvas.Fill(Shape.Circle(0, 0, 1.7f), PollenLine);
    }

    static void StamenHeart(SKCanvas canvas, BloomKind kind)
    {
        canvas.Around(9, () =>
        {
            canvas.Stroke(Shape.Line(0, 0, 0, -23), PollenLight, 2);
            PollenBall(canvas, -24, 3.8f);
        });
        // Painted last, to cover the inner ends of the threads.
        PollenBall(canvas, 0, 10);
    }

    static void SwirlHeart(SKCanvas canvas, BloomKind kind)
    {
        canvas.Draw(Shape.Circle(0, 0, 17), Ink.Ball(kind.Tip, kind.Body, kind.Throat), kind.Line, 2.2f);
        canvas.Stroke(Shape.Path("M1 1A3 3 0 0 1-4-1A6 6 0 0 1 7-3A9 9 0 0 1-6 8A12 12 0 0 1-8-9"), kind.Line, 2);
    }

    static void PearlHeart(SKCanvas canvas, BloomKind kind)
    {
        // Eight balls of radius 5 at distance 12 have centres about 9.2 apart, so they overlap
        // into a closed ring.
        canvas.Around(8, () => PollenBall(canvas, -12, 5));
        canvas.Draw(Shape.Circle(0, 0, 8), Ink.Ball(Color.White, PollenLight, Pollen), PollenLine, 1.6f);
    }

    static void StarHeart(SKCanvas canvas, BloomKind kind)
    {
        canvas.Draw(Shape.Star(0, 0, 8, 20, 12), Ink.Outward(Pollen, PollenLight), PollenLine, 1.8f);
        canvas.Draw(Shape.Circle(0, 0, 8), Ink.Ball("#b9752f", "#6b3a16"), "#5a2f10", 1.6f);
    }
}
