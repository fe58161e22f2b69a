/*
 * Paints the coin, keys, stars, bulb, padlock, seal and pointing hand, each held as one static
 * sprite. Gilded gives the gold pieces their common look, and the key, drop and keyhole shapes
 * come from IconArt, so a change to those icons shows here too. The painters work from back to
 * front about the origin, and each later layer hides the joints of the ones before it.
 */
using static Quorvel.Engine.Shape;

namespace Quorvel.Content;

public static partial class KitArt
{
    public static Sprite Coin { get; } = Sprite.Centered(160, 160, PaintCoin);
    /// <summary>
    /// Scaled by 1.35, an outline of 100 units fills 135 of the 160, leaving about 12 a side for
    /// lip and shadow.
    /// </summary>
    public static Sprite Key { get; } = Token(canvas => canvas.Gilded(IconArt.Outline(Icon.Key).Moved(0, -4, scale: 1.35f)));
    public static Sprite KeyEmpty { get; } =
        Token(canvas => canvas.Fill(IconArt.Outline(Icon.Key).Moved(0, -2, scale: 1.35f), "#ffffff70"));
    public static Sprite Bulb { get; } = Token(PaintBulb);
    public static Sprite Star { get; } = Sprite.Centered(260, 260, PaintStar);
    public static Sprite StarEmpty { get; } = Sprite.Centered(260, 260, canvas => canvas.Hollow(StarShape(), "#cdb083", "#e3cca3"));
    public static Sprite Padlock { get; } = Token(PaintPadlock);

    /// <summary>A tick on a green seal: owned, done, claimed.</summary>
    public static Sprite Done { get; } = Token(canvas =>
    {
        canvas.Shadow(Circle(0, -2, 68), drop: 5, blur: 3);
        canvas.Fill(Circle(0, -2, 68), Color.White);
        canvas.Fill(Circle(0, -2, 58), Ink.Down(Tone.Green.Light, Tone.Green.Main, Tone.Green.Edge));
        canvas.Glyph(Icon.Tick, 0, -3, 78);
    });

    /// <summary>A gloved hand that points up and to the left; its pivot is the fingertip.</summary>
    public static Sprite Finger { get; } = new(220, 240, PaintFinger) { Pivot = new(0.2f, 0.92f) };

    /// <summary>Paints a shape as a piece of gold: lip, gradient, bright top edge and outline.</summary>
    public static void Gilded(this SKCanvas canvas, SKPath shape, float lip = 6)
    {
        canvas.Shadow(shape, drop: lip + 3, blur: 2.5f, alpha: 0.28f);
        canvas.Draw(shape.Moved(0, lip), "#b4690a", "#a35c08", 4);
        canvas.Fill(shape, Ink.Down(Palette.GoldLight, "#ffd23f", Palette.Gold));
        // Cutting a copy moved by (2, 6) out of the shape leaves a thin band along its upper left
        // edges, which becomes the highlight.
        canvas.Inside(shape, () => canvas.Fill(shape.Minus(shape.Moved(2, 6)), Palette.Shine(0.75f)));
        canvas.Stroke(shape, Palette.GoldDark, 4);
    }

    static Sprite Token(Action<SKCanvas> paint) => Sprite.Centered(160, 160, paint);

    static void PaintCoin(SKCanvas canvas)
    {
        // Centres face and lip together: the face's top comes to -73 and the lip's bottom to 68 +
        // 7 - 5 = 70.
        canvas.Translate(0, -5);
        canvas.Gilded(Circle(0, 0, 68), lip: 7);
        canvas.Hollow(Circle(0, 0, 49), "#f9ae1c", "#ffd750");
        var drop = IconArt.Outline(Icon.Drop).Moved(0, -1, scale: 0.68f);
        canvas.Fill(drop.Moved(0, 4), Palette.GoldDark);
        canvas.Fill(drop, Ink.Down("#fffbd6", "#ffe070"));
        canvas.Twinkle(-43, -40, 17);
    }

    /// <summary>
    /// Full and empty stars share this outline, so one can lie exactly over the other. Rounding
    /// grows it by 13, which takes the tip from -104 to -117, inside the picture's 130.
    /// </summary>
    static SKPath StarShape() => IconArt.Rounded(Shape.Star(0, 4, 5, 108, 56), 26);

    static void PaintStar(SKCanvas canvas)
    {
        canvas.Gilded(StarShape(), lip: 9);
        canvas.At(0, 4, () => canvas.Around(5, () =>
        {
            // Shades the right half of the upper arm, and the next line lights its left half;
            // Around repeats the pair for the five arms. The arm points to -90 degrees, and the
            // notches beside it lie 36 degrees away, at -54 and -126.
            canvas.Fill(Through([new(0, 0), new(0, -104), Polar(-54, 54)]), "#f0900038");
            canvas.Fill(Through([new(0, 0), new(0, -104), Polar(-126, 54)]), Palette.Shine(0.25f));
        }));
        canvas.Twinkle(-30, -36, 20);
    }

    static void PaintBulb(SKCanvas canvas)
    {
        var glass = Path("M-22 34C-22 16-48 6-48-24A48 48 0 0 1 48-24C48 6 22 16 22 34Z");
        // The contact, the screw base and then the glass are painted, each overlapping the last:
        // the base starts at 32 and the glass ends at 34.
        canvas.Draw(Oval(0, 66, 12, 8), "#5f7486", "#4a5c6c");
        canvas.Draw(Rect(-23, 32, 46, 32, 10), Ink.Across("#a9bccb", "#f1f6fa", "#8da2b4"), "#5f7486", 3.5f);
        canvas.Stroke(Path("M-21 44H21M-21 54H21"), "#6f8598", 3);
        canvas.Draw(glass, Ink.Ball("#fffde6", "#ffe551", "#ffb31f"), Palette.GoldDark, 4);
        canvas.Stroke(Path("M-8 31C-8 10-24-2-15-10C-8-14-4-6 0-2C4-6 8-14 15-10C24-2 8 10 8 31"), "#ee9412", 4.5f);
        canvas.Stroke(Arc(0, -24, 35, 190, 55), Palette.Shine(0.95f), 8);
    }

    static void PaintPadlock(SKCanvas canvas)
    {
        // Goes before the body, which starts at -18 and so hides the round ends of the shackle's
        // legs.
        canvas.Draw(IconArt.Pen("M-29-6V-34A29 29 0 0 1 29-34V-6", 18), Ink.Across("#b4c2cc", "#f6f9fb", "#9aabb8"), "#66798a", 3.5f);
        canvas.Gilded(Rect(-53, -18, 106, 80, 20));
        canvas.Fill(IconArt.Keyhole().Moved(0, -4, scale: 1.4f), "#8a4e0c");
    }

    /// <summary>
    /// The fingertip is the path's origin, placed at (44, 18). Finger's pivot must match it: 0.2 of
    /// 220 is 44, and 0.92 of 240, counted from the bottom, is about 19 from the top. Move both
    /// together.
    /// </summary>
    static void PaintFinger(SKCanvas canvas) => canvas.At(44, 18, () =>
    {
        var hand = Path("M-18 18C-18-6 18-6 18 18V62C22 46 48 48 48 68C54 54 76 58 76 78C84 68 102 72 102 92V122C102 148 90 158 84 170H4"
            + "C-8 152-36 132-50 104C-58 84-36 74-18 104Z");
        var cuff = Rect(-6, 164, 100, 30, 13);
        canvas.Shadow(hand.Plus(cuff), drop: 8, blur: 5);
        canvas.Fill(hand, Ink.Linear(-10, 40, 100, 170, Color.White, Color.White, "#d5e0ee"));
        canvas.Stroke(hand, "#5d6f8e", 5);
        canvas.Stroke(Path("M18 62V86M48 68V90M76 78V96M-18 104V114"), "#8b9bb5", 4);
        canvas.Draw(cuff, Ink.Down(Tone.Blue.Light, Tone.Blue.Main), Tone.Blue.Deep, 5);
    }, degrees: -22, scale: 0.98f);
}
