/*
 * Paints the decoration of each pot in the pot's own coordinates, with the foot at y 0 and up
 * being negative. PotStyle picks a pattern, and PotArt.Paint runs it clipped to the belly after
 * the glaze and before the shading. Marks may therefore run past the outline, and need no gloss of
 * their own. Repeating patterns get their positions from Staggered, which calls back once per grid
 * point.
 */
namespace Quorvel.Content;

/// <summary>The patterns on the pots' bellies, which span about 80 units to each side and 100 up from the origin.</summary>
static class PotPatterns
{
    public static void Dots(SKCanvas canvas, Color color, float radius) =>
        Staggered(38, 28, (x, y) => canvas.Fill(Shape.Circle(x, y, radius), color));

    public static void Zigzag(SKCanvas canvas)
    {
        // Steps run from -6 to 6, so the line spans -84 to 84 and leaves the belly on both sides.
        // Testing against 0 also works for negative odd steps, whose remainder is -1.
        var zigzag = Shape.Through(Enumerable.Range(-6, 13).Select(step => new Vector2(step * 14, step % 2 == 0 ? -7 : 7)), closed: false);
        canvas.Stroke(zigzag.Moved(0, -64), "#f2664f", 9);
        canvas.Stroke(zigzag.Moved(0, -44), "#fffaf0", 6);
        canvas.Stroke(zigzag.Moved(0, -25), "#2fb3a6", 8);
    }

    public static void Wicker(SKCanvas canvas)
    {
        // The dark ground shows as the gaps of the weave: pieces of 34 by 14 on a grid of 36 by 16
        // leave 2 units between them.
        canvas.Fill(Shape.Rect(-80, -104, 160, 104), "#a9722f");
        Staggered(36, 16, (x, y) => canvas.Fill(Shape.Rect(x - 17, y - 7, 34, 14, 7), Ink.Down("#f7d896", "#d9a553")));
    }

    public static void Staves(SKCanvas canvas)
    {
        // Each seam bends outwards with its distance from the middle, following the barrel. At x
        // 48 the control point is at 57.6 and the foot at 43.2, while the middle seam stays
        // straight.
        for (var x = -48; x <= 48; x += 24) canvas.Stroke(Shape.Path($"M{x} -104Q{x * 1.2f} -52 {x * 0.9f} 0"), "#87501f", 3);
        canvas.Draw(Shape.Rect(-80, -38, 160, 17), Ink.Down("#c3ccd6", "#8794a2"), "#5f6b79", 2);
        // The rivets sit on the hoop's centre line: -38 plus half of 17 is -29.5.
        for (var x = -48; x <= 48; x += 32) canvas.Fill(Shape.Circle(x, -29.5f, 3), "#f2f6fa");
    }

    public static void Porcelain(SKCanvas canvas)
    {
        Color cobalt = "#3f74d0";
        canvas.Stroke(Shape.Path("M-24-52C-40-78-66-66-58-48Q-50-38-44-50M24-52C40-78 66-66 58-48Q50-38 44-50M-70-14H70"), cobalt, 4.5f);
        // Six petals are turned about the flower's centre; the yellow disc comes afterwards to
        // cover their inner ends.
        canvas.At(0, -54, () => canvas.Around(6, () => canvas.Fill(Shape.Oval(0, -15, 7, 11), cobalt)));
        canvas.Fill(Shape.Circle(0, -54, 6), "#ffd257");
    }

    public static void Strawberry(SKCanvas canvas)
    {
        Staggered(30, 22, (x, y) => canvas.Fill(Shape.Oval(x, y, 3, 5), "#ffeaa0"));
        // Four leaves hang from the rim and fan out, their turn going from 18 at the left to -18
        // at the right.
        for (var x = -54; x <= 54; x += 36)
            canvas.Draw(Shape.Path("M-20 0Q-16 22 0 32Q16 22 20 0Z").Moved(x, -102, -x / 3f), "#62bb48", "#3a8630", 2.5f);
    }

    public static void Heart(SKCanvas canvas)
    {
        Dots(canvas, "#ffffff90", 3.5f);
        canvas.Draw(Shape.Path("M0-34C-44-62-18-92 0-72C18-92 44-62 0-34Z"), Ink.Ball("#ff8aa0", "#ee3d68"), "#fffaf0", 4);
    }

    public static void Face(SKCanvas canvas)
    {
        canvas.Fill(Shape.Oval(0, 0, 52, 26), "#e8f7b8");
        foreach (var side in new[] { -1, 1 })
        {
            canvas.Fill(Shape.Circle(side * 30, -66, 15), "#ffffff");
            // The pupils sit 2 units further in than the whites. The glint below is shifted by -3
            // on both sides rather than mirrored, so both eyes catch light from the same
            // direction.
            canvas.Fill(Shape.Circle(side * 28, -65, 9), "#33421f");
            canvas.Fill(Shape.Circle(side * 28 - 3, -69, 3), "#ffffff");
            canvas.Fill(Shape.Oval(side * 50, -43, 11, 7), "#ff9d9d");
        }

        canvas.Stroke(Shape.Path("M-20-44Q0-26 20-44"), "#3d6b22", 4.5f);
    }

    public static void Stonework(SKCanvas canvas)
    {
        Staggered(48, 26, (x, y) => canvas.Draw(Shape.Rect(x - 23, y - 12, 46, 24, 7), Ink.Down("#d6d2e0", "#aaa4bd"), "#857e9c", 2.5f));
        foreach (var (x, radius) in new[] { (-58, 22), (-34, 14), (56, 14) })
            canvas.Fill(Shape.Circle(x, -2, radius), Ink.Ball("#a4dc62", "#559e3a"));
    }

    public static void Stars(SKCanvas canvas)
    {
        // Cutting a shifted circle out of another leaves the crescent moon.
        canvas.Fill(Shape.Circle(-6, -50, 26).Minus(Shape.Circle(7, -57, 22)), "#ffe48a");
        foreach (var (x, y, size) in new[] { (26, -62, 11), (46, -30, 8), (-46, -72, 7), (-42, -22, 9), (50, -80, 5) })
            canvas.Fill(Shape.Star(x, y, 5, size, size * 0.45f), "#fff4c0");
    }

    public static void Jewels(SKCanvas canvas)
    {
        canvas.Stroke(Shape.Path("M-60-38Q0-20 60-38M-30-15H30"), "#d98c12", 4);
        // The tuple type is spelled out so that the strings become Color values, which the shading
        // below needs. A three-pointed star with equal radii has six corners at one distance,
        // which makes a cut gem.
        foreach (var (x, size, color) in new (int, int, Color)[] { (0, 20, "#f23d63"), (-40, 12, "#35b6f0"), (40, 12, "#35b6f0") })
            canvas.Draw(Shape.Star(x, -63, 3, size, size), Ink.Ball(color.Lighter(0.7f), color, color.Darker(0.25f)), "#fff3b8", 3.5f);
    }

    /// <summary>Visits the points of a grid whose every other row is shifted by half a step.</summary>
    static void Staggered(float across, float up, Action<float, float> paint)
    {
        // Rows climb from y -12 while their offset is below 104: a step of 28 gives -12, -40, -68
        // and -96. Odd rows move right by half a step, and seven columns reach past the belly at
        // the steps used here.
        for (var row = 0; row * up < 104; row++)
        {
            for (var column = -3; column <= 3; column++) paint((column + row % 2 / 2f) * across, -12 - row * up);
        }
    }
}
