namespace Quorvel.Content;

/// <summary>The pictures of hint marks and guides. Those that lie on a cell suit a cell at scale 1, which is 310 units wide.</summary>
static class GuideArt
{
    public static Sprite TipBox { get; } = Sprite.Centered(370, 370, canvas =>
    {
        var box = Shape.Rect(-148, -148, 296, 296, 34);
        canvas.Fill(box, Ink.Outward(Palette.GoldLight.WithAlpha(0), Palette.GoldLight.WithAlpha(0.35f)));
        canvas.Stroke(box, Palette.Gold, 26, blur: 9);
        canvas.Stroke(box, Ink.Down(Color.White, Palette.GoldLight), 12);
        canvas.Twinkle(138, -138, 40);
        canvas.Twinkle(-140, 130, 26);
    });

    /// <summary>Two slanting bands of light, long enough to cross a cell from corner to corner.</summary>
    public static Sprite TipLight { get; } = Sprite.Centered(360, 360, canvas =>
    {
        canvas.Stroke(Shape.Line(-135, 135, 135, -135), Palette.Shine(0.75f), 52, blur: 9);
        canvas.Stroke(Shape.Line(-150, 70, 70, -150), Palette.Shine(0.55f), 16, blur: 4);
    });

    /// <summary>One dash of a dotted line.</summary>
    public static Sprite Dash { get; } = Sprite.Centered(56, 22, canvas =>
        canvas.Draw(Shape.Rect(-20, -7.5f, 40, 15, 7.5f), Color.White, Palette.Bark.WithAlpha(0.7f), 3));

    /// <summary>White, to be tinted.</summary>
    public static Sprite Ring { get; } = Sprite.Centered(160, 160, canvas => canvas.Stroke(Shape.Circle(0, 0, 72), Color.White, 13));

    /// <summary>A sum of drops that makes a flower. Each drop carries the outline of its colour's flower.</summary>
    public static Sprite Mix(char color, float zoom)
    {
        const float Step = 76;
        var parts = WaterColors.PartsOf(color);
        return Sprite.Centered((parts.Length * Step + 66) * zoom, 68 * zoom, canvas =>
        {
            canvas.Scale(zoom);
            canvas.Translate(-parts.Length * Step / 2 - 3, 0);
            foreach (var (index, part) in parts.Index())
            {
                Drop(canvas, BloomKind.Of(part));
                var sign = Shape.Path(index < parts.Length - 1 ? "M-8 0H8M0-8V8" : "M-9-5H5M-9 5H5");
                canvas.Stroke(sign.Moved(Step / 2, 2), Color.White, 5);
                canvas.Translate(Step, 0);
            }
            canvas.At(3, 0, () => BloomArt.Head(canvas, color, 1), scale: 0.46f);
        });
    }

    static void Drop(SKCanvas canvas, BloomKind kind)
    {
        canvas.Draw(Shape.Path("M0-29C8-16 22-5 22 7A22 21 0 0 1-22 7C-22-5-8-16 0-29Z"), Ink.Ball(kind.Tip, kind.Body), kind.Line, 2);
        canvas.Fill(kind.Outline(14).Moved(0, 7), Palette.Shine(0.92f));
    }
}
