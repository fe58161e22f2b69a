/*
 * Paints one length of rail centred on the origin, for FrameStyle.Grain. FrameArt.Strip cuts a
 * single length, while FrameArt.Square sets lengths side by side and passes one Random through
 * them. That Random has a fixed seed, so an added or dropped dice call changes the lengths painted
 * after it.
 */
namespace Quorvel.Content;

/// <summary>The surfaces of frame rails. Each paints a length that joins up with a copy of itself at both ends.</summary>
static class FrameGrains
{
    /// <summary>
    /// The square board's side of 930 holds exactly six lengths, centred from -387.5 to 387.5;
    /// another value must divide it as evenly.
    /// </summary>
    public const float Length = 155;
    const float Half = Length / 2;

    public static void Oak(SKCanvas canvas, Color face, Random dice)
    {
        foreach (var y in new[] { -8f, 0, 8 })
        {
            // Fibres stop at least 6 units short of both ends, so none is cut at a join; from
            // stays below 0 and to above it.
            var (from, to) = (-Half + dice.Next(6, 60), Half - dice.Next(6, 50));
            var fibre = Shape.Path($"M{from} {y}Q0 {y + dice.Next(-4, 5)} {to} {y}");
            canvas.Stroke(fibre.Moved(0, 1.6f), face.Lighter(0.4f).WithAlpha(0.5f), 2);
            canvas.Stroke(fibre, face.Darker(0.3f).WithAlpha(0.5f), 2.2f);
        }
        // One length in four gets a knot, which reaches at most 53 units from the middle, within
        // the half length of 77.5.
        if (dice.Next(4) > 0) return;
        var knot = dice.Next(-40, 40);
        canvas.Draw(Shape.Oval(knot, 0, 13, 6), face.Darker(0.06f), face.Darker(0.3f).WithAlpha(0.7f), 2);
        canvas.Fill(Shape.Oval(knot, 0, 5, 2.2f), face.Darker(0.35f));
    }

    public static void InlaidWalnut(SKCanvas canvas, Color face, Random dice)
    {
        Oak(canvas, face, dice);
        var inlay = Shape.Rect(-Half + 8, -1.6f, Length - 16, 3.2f, 1.6f).Plus(Shape.Path("M-15 0L0-8L15 0L0 8Z"));
        canvas.Stroke(inlay, face.Darker(0.45f), 3);
        canvas.Fill(inlay, Ink.Down(Palette.GoldLight, Palette.GoldDark));
    }

    public static void RopedDriftwood(SKCanvas canvas, Color face, Random dice)
    {
        canvas.Fill(Shape.Rect(-Half, -9, Length, 18), face.Darker(0.28f));
        var strand = Shape.Oval(0, 0, 10.5f, 5.2f).Moved(0, 0, -48);
        Repeat(canvas, 11, _ => canvas.Draw(strand, Ink.Down("#fff4d6", "#dcb677"), "#a67c42", 1.4f));
    }

    public static void SnowBlocks(SKCanvas canvas, Color face, Random dice) => Repeat(canvas, 2, _ =>
    {
        canvas.Draw(Shape.Rect(-36, -12, 72, 24, 8), Ink.Down(Color.White, "#c5e4fa"), "#9cc7ea", 2);
        canvas.Stroke(Shape.Line(-26, -6, dice.Next(-10, 14), -6), Color.White, 3);
        canvas.Twinkle(dice.Next(-20, 28), dice.Next(0, 5), 6);
    });

    /// <summary>
    /// The count must stay even: patches alternate between 0 and 90 degrees, so the last, turned
    /// one meets an unturned one in the next copy.
    /// </summary>
    public static void Wicker(SKCanvas canvas, Color face, Random dice)
    {
        canvas.Fill(Shape.Rect(-Half, -12, Length, 24), face.Darker(0.38f));
        var cane = Ink.Down(face.Lighter(0.6f), face.Darker(0.08f));
        Repeat(canvas, 6, strand =>
        {
            foreach (var offset in new[] { -8f, 0, 8 })
                canvas.Draw(Shape.Rect(-12.5f, offset - 3.8f, 25, 7.6f, 3).Moved(0, 0, strand % 2 * 90), cane, face.Darker(0.3f), 1);
        });
    }

    public static void Cobbles(SKCanvas canvas, Color face, Random dice) => Repeat(canvas, 3, _ =>
    {
        var shade = face.Lighter(dice.Next(4, 24) / 100f);
        var cobble = Shape.Rect(-23, -11.5f, 46, 23, dice.Next(6, 11)).Moved(0, 0, dice.Next(-3, 4));
        canvas.Draw(cobble, Ink.Down(shade.Lighter(0.22f), shade.Darker(0.1f)), face.Darker(0.4f), 2.4f);
        canvas.Stroke(Shape.Line(-14, -6.5f, dice.Next(-4, 12), -6.5f), Palette.Shine(0.3f), 2.4f);
        if (dice.Next(4) == 0) canvas.Fill(Shape.Circle(16, 6, 5).Plus(Shape.Circle(9, 8, 3.6f)), "#8fb657");
    });

    /// <summary>
    /// Centres each painting in an equal share of the length, leaving half a share at both ends so
    /// that the spacing carries on into the next copy. A count of 2 gives centres at -38.75 and
    /// 38.75.
    /// </summary>
    static void Repeat(SKCanvas canvas, int count, Action<int> paint)
    {
        for (var i = 0; i < count; i++) canvas.At((i + 0.5f) * Length / count - Half, 0, () => paint(i));
    }
}
