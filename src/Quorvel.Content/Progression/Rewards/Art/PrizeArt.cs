/*
 * Draws the prize pictures on square canvases of one size. Heap sets out piles that Stack paints
 * coin by coin, and Hint paints one glowing bulb, which the hint pictures repeat at other sizes
 * and angles. Stack also serves other painters, such as the treasure chest, which pass their own
 * canvas. Within a picture, later calls cover earlier ones.
 */
using static Quorvel.Engine.Shape;

namespace Quorvel.Content;

/// <summary>Pictures of what can be won: heaps of coins, bunches of hints and a wrapped gift.</summary>
static class PrizeArt
{
    const float Side = 340;

    public static Sprite FewCoins { get; } = Heap((-44, 60, 4), (52, 76, 2));

    public static Sprite SomeCoins { get; } = Heap((4, 40, 7), (-70, 66, 4), (76, 72, 3));

    public static Sprite ManyCoins { get; } = Heap((-36, 30, 9), (48, 36, 7), (-88, 66, 5), (90, 72, 4), (2, 78, 5));

    public static Sprite OneHint { get; } = Sprite.Centered(Side, Side, canvas => Hint(canvas, 0, 0, 1.7f, 0));

    public static Sprite TwoHints { get; } = Sprite.Centered(Side, Side, canvas => canvas.BothSides(() => Hint(canvas, 56, 12, 1.4f, 16)));

    public static Sprite ManyHints { get; } = Sprite.Centered(Side, Side, canvas =>
    {
        // The outer pair goes first, so that the larger bulb in the middle overlaps both.
        canvas.BothSides(() => Hint(canvas, 82, 22, 1.15f, 26));
        Hint(canvas, 0, 6, 1.6f, 0);
    });

    public static Sprite Gift { get; } = Sprite.Centered(Side, Side, PaintGift);

    /// <summary>Paints coins lying on one another, the lowest at the given point.</summary>
    public static void Stack(SKCanvas canvas, float x, float y, int coins)
    {
        canvas.Fill(Oval(x, y + 12, 46, 10), "#5a301055", blur: 3);
        for (var i = 0; i < coins; i++)
        {
            // Each coin lies 13 higher than the last and shifts sideways by -2, 0, 2, -1, 1 and
            // then over again, so the pile looks uneven yet comes out the same each time. With no
            // coins, only the shadow is painted.
            canvas.At(x + i * 7 % 5 - 2, y - i * 13, () =>
            {
                canvas.Draw(Path("M-42-10V2A42 16 0 0 0 42 2V-10Z"),
                    Ink.Across("#f5a81e", "#ffd750", "#f5a01a", "#d07e0c"), "#a8600a", 2.2f);
                canvas.Draw(Oval(0, -10, 42, 16), Ink.Down(Palette.GoldLight, "#ffd23f"), Palette.GoldDark, 2.2f);
                canvas.Draw(Oval(0, -10, 29, 10), Ink.Down("#f9b424", "#ffdc5c"), "#e39a18", 1.8f);
            });
        }
    }

    /// <summary>
    /// List the piles from back to front, smallest y first, as they are painted in that order. At
    /// least one is needed, because the twinkle sits just above the first: for ManyCoins at y 30 -
    /// 9 * 13 - 4 = -91.
    /// </summary>
    static Sprite Heap(params (float X, float Y, int Coins)[] stacks) => Sprite.Centered(Side, Side, canvas =>
    {
        // Wide heaps shrink to stay on the canvas, whose edge is 170 from the middle. In ManyCoins
        // the pile at x 90 reaches 134, which becomes about 161 at 1.2 but 174 at 1.3.
        var scale = stacks.Length > 3 ? 1.2f : 1.3f;
        canvas.At(0, 0, () =>
        {
            foreach (var (x, y, coins) in stacks) Stack(canvas, x, y, coins);
            canvas.Stamp(KitArt.Coin, stacks.Length > 3 ? -42 : 2, 58, 0.66f, -12);
            canvas.Twinkle(stacks[0].X + 30, stacks[0].Y - stacks[0].Coins * 13 - 4, 18);
        }, scale: scale);
    });

    static void Hint(SKCanvas canvas, float x, float y, float scale, float degrees) => canvas.At(x, y, () =>
    {
        canvas.Fill(Circle(0, -24, 70), Ink.Outward("#fff3a0", "#ffe070a0", "#ffe07000"));
        canvas.Stamp(KitArt.Bulb, 0, 0);
    }, degrees, scale);

    static void PaintGift(SKCanvas canvas)
    {
        var paper = Tone.Red;
        canvas.Fill(Oval(0, 140, 126, 12), "#5a301060", blur: 5);
        var box = Rect(-108, -16, 216, 154, 16);
        canvas.Fill(box, Ink.Across(paper.Main, paper.Light, paper.Main, paper.Edge));
        // The dots and the lid's shadow are clipped to the box. The shadow ends at y 28 and the
        // lid at 12, so a strip of 16 stays in sight.
        canvas.Inside(box, () =>
        {
            foreach (var at in Petalwork.Spiral(26, 140)) canvas.Fill(Circle(at.X, at.Y + 70, 8), Palette.Shine(0.4f));
            canvas.Fill(Rect(-110, -16, 220, 44), paper.Deep.WithAlpha(0.5f), blur: 4);
        });
        canvas.Stroke(box, paper.Deep, 4);
        canvas.Gilded(Rect(-22, 0, 44, 138), lip: 0);
        canvas.Draw(Rect(-124, -50, 248, 62, 14), Ink.Down(paper.Light, paper.Main), paper.Deep, 4);
        canvas.Gleam("M-106-37H-44", 6);
        canvas.Gilded(Rect(-26, -50, 52, 62), lip: 0);
        canvas.BothSides(() =>
        {
            canvas.Gilded(Path("M0-58C20-128 96-150 100-98C102-58 44-48 0-58Z"), lip: 3);
            canvas.Fill(Path("M14-62C34-94 70-108 74-90C76-72 42-62 14-62Z"), "#d9820e");
        });
        canvas.Gilded(Rect(-23, -86, 46, 40, 16), lip: 3);
        canvas.Twinkle(-84, -112, 20);
    }
}
