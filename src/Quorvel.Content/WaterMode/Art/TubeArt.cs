using SkiaSharp;
using static Quorvel.Engine.Shape;

namespace Quorvel.Content;

/// <summary>
/// The glass tubes and the water in them, each on one cell with its mouth at the top. Tubes turn, so they are shaded as if lit
/// from the front, and their shadows are pictures of their own.
/// </summary>
static class TubeArt
{
    public const float Cell = 210, Half = Cell / 2;

    const float Bore = 56, Outside = 70;

    public static SKPath Course(bool curved, float aside = 0) =>
        curved ? Arc(Half, -Half, Half + aside, 180, -90) : Line(-aside, -Half, -aside, Half);

    public static Sprite Tube(bool curved, bool hinted = false) => Tile(canvas =>
    {
        if (hinted) PaintHintGlow(canvas, curved);
        PaintGlass(canvas, curved, hinted ? Palette.GoldLight : Brasswork.Glass);
        Collar(canvas, hinted);
        canvas.At(0, 0, () => Collar(canvas, hinted), curved ? 90 : 180);
    });

    /// <summary>The upper half of a straight tube, for the pieces that have one opening.</summary>
    public static Sprite Stub() => new(Cell, Half, canvas => canvas.At(Half, Half, () =>
    {
        PaintGlass(canvas, curved: false, Brasswork.Glass);
        Collar(canvas);
    }));

    /// <summary>The far wall of a tube, which shows while it is dry.</summary>
    public static Sprite Lining(bool curved) => Tile(canvas =>
    {
        Along(canvas, Course(curved), "#8fbfc7e6", Outside);
        Along(canvas, Course(curved), "#4f8794", Bore - 24, blur: 8);
    });

    public static Sprite Water(WaterTint tint, bool curved) => Tile(canvas =>
    {
        Along(canvas, Course(curved), tint.Deep, Bore + 4);
        Along(canvas, Course(curved), tint.Main, Bore - 14, blur: 4);
        Along(canvas, Course(curved), tint.Light.WithAlpha(0.6f), 14, blur: 6);
    });

    public static Sprite Shadow(bool curved) =>
        Sprite.Centered(Cell + 40, Cell + 40, canvas => Along(canvas, Course(curved), Brasswork.Gloom.WithAlpha(0.42f), Outside, blur: 6));

    /// <summary>The shadow that the upper tube of a crossing throws on the lower.</summary>
    public static Sprite Bridge() => Tile(canvas => canvas.Fill(Rect(-54, -38, 108, 76, 8), Brasswork.Gloom.WithAlpha(0.75f), blur: 7));

    public static Sprite BridgeClamps() => Tile(canvas => canvas.Around(2, () => canvas.Band(-53, Outside + 16, 13)));

    public static Sprite Bubble() => Sprite.Centered(24, 24, canvas =>
    {
        canvas.Draw(Circle(0, 0, 8), Palette.Shine(0.25f), Palette.Shine(0.8f), 2.2f);
        canvas.Fill(Circle(-2.5f, -2.5f, 2.4f), Color.White);
    });

    /// <summary>The fitting at the top of a cell. Its flange meets the neighbour's.</summary>
    public static void Collar(SKCanvas canvas, bool hinted = false)
    {
        var enamel = Ink.Across(Tone.Purple.Edge, Tone.Purple.Light, "#f3e4ff", Tone.Purple.Light, Tone.Purple.Edge);
        canvas.Band(-Half + 6, Outside + 10, 19, hinted ? enamel : null);
        canvas.Band(-Half + 1, Outside + 24, 10);
        if (hinted) canvas.Draw(Star(0, -Half + 19, 5, 17, 8), Ink.Down(Color.White, Palette.Gold), Brasswork.Line, 2);
    }

    static void PaintGlass(SKCanvas canvas, bool curved, Color glass)
    {
        foreach (var side in new[] { -0.5f, 0.5f })
        {
            Along(canvas, Course(curved, side * (Outside - 16)), glass.WithAlpha(0.22f), 8, blur: 3);
            Along(canvas, Course(curved, side * (Outside - 5)), glass.WithAlpha(0.88f), 4.5f);
            Along(canvas, Course(curved, side * (Outside + 1)), Brasswork.Gloom.WithAlpha(0.55f), 1.8f);
        }

        canvas.Stroke(curved ? Arc(Half, -Half, Half + 17, 160, -34) : Line(-17, -62, -17, 26), Palette.Shine(0.72f), 7);
        canvas.Stroke(curved ? Arc(Half, -Half, Half + 17, 118, -5) : Line(-17, 43, -17, 55), Palette.Shine(0.72f), 7);
    }

    static void PaintHintGlow(SKCanvas canvas, bool curved)
    {
        foreach (var side in new[] { -0.5f, 0.5f }) Along(canvas, Course(curved, side * (Outside + 8)), Palette.Gold, 9, blur: 5);
    }

    static void Along(SKCanvas canvas, SKPath course, Color color, float width, float blur = 0) =>
        canvas.Stroke(course, color, width, blur, SKStrokeCap.Butt);

    static Sprite Tile(Action<SKCanvas> paint) => Sprite.Centered(Cell, Cell, paint);
}
