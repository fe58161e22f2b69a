/*
 * Paints the awards for the best three places, all coloured from Metals, where index 0 is the
 * first place. Medals and crown are centred on the origin, while the podium is measured from its
 * top left corner. Crown is a plain painter, so it serves both the sprite here and, scaled down,
 * the grandest avatar frame.
 */
using static Quorvel.Engine.Shape;

namespace Quorvel.Content;

/// <summary>The medals, crown and podium of the three best ranks. Numbers are laid on them as labels.</summary>
static class RankArt
{
    /// <summary>Gold, silver and bronze.</summary>
    public static IReadOnlyList<Color> Metals { get; } = ["#ffc42e", "#c2d0de", "#e8935a"];

    /// <summary>
    /// Static initialisers run in the order written, so Metals must stay above this property, which
    /// reads it at once.
    /// </summary>
    public static IReadOnlyList<Sprite> Medals { get; } =
        [Medal(Metals[0], Tone.Red), Medal(Metals[1], Tone.Blue), Medal(Metals[2], Tone.Green)];

    public static Sprite WinnersCrown { get; } = Sprite.Centered(160, 120, Crown);

    /// <summary>Three steps 270 wide, the winner's in the middle; their tops lie 34, 84 and 114 below the picture's top.</summary>
    public static Sprite Podium { get; } = new(880, 260, canvas =>
    {
        canvas.Fill(Oval(440, 240, 420, 12), "#5a301060", blur: 5);
        Step(canvas, 170, 84, Metals[1]);
        Step(canvas, 710, 114, Metals[2]);
        // The winner's step comes last: caps are 276 wide but only 270 apart, so its cap overlaps
        // both neighbours by 6.
        Step(canvas, 440, 34, Metals[0]);
        foreach (var x in new[] { 52, 305, 575, 828 })
        {
            canvas.At(x, 236, () => canvas.BothSides(() => canvas.At(0, 0, () => Foliage.Oval.Paint(canvas, 52, 24), 48)));
            canvas.Posy(x, 224, x is > 100 and < 800 ? "#ff7fb2" : Color.White, 0.85f);
        }
    });

    public static void Crown(SKCanvas canvas)
    {
        canvas.Gilded(Path("M-50 36L-62-22L-28 4L0-36L28 4L62-22L50 36Q0 46-50 36Z"), lip: 4);
        foreach (var (x, y) in new[] { (-62, -24), (0, -38), (62, -24) }) canvas.Gilded(Circle(x, y, 9), lip: 0);
        canvas.Fur(Oval(0, 18, 9, 11), "#f5384a");
        canvas.BothSides(() => canvas.Fur(Circle(31, 23, 6), "#38c4f5"));
    }

    static Sprite Medal(Color metal, Tone ribbon) => Sprite.Centered(160, 160, canvas =>
    {
        // The ribbon tails go first, so the rim covers their upper ends.
        canvas.BothSides(() => canvas.Draw(Path("M4 30L26 76L37 60L56 62L36 18Z"), Ink.Down(ribbon.Edge, ribbon.Main), ribbon.Deep));
        var rim = IconArt.Rounded(Star(0, 0, 14, 52, 47), 8);
        canvas.Shadow(rim, 4, 2.5f);
        canvas.Draw(rim, Ink.Down(metal.Lighter(0.6f), metal, metal.Darker(0.15f)), metal.Darker(0.42f));
        canvas.Hollow(Circle(0, 0, 39), metal.Darker(0.12f), metal.Lighter(0.2f));
        canvas.Twinkle(-34, -34, 13);
    });

    static void Step(SKCanvas canvas, float x, float top, Color metal)
    {
        var block = Rect(x - 128, top, 256, 240 - top, 16);
        canvas.Fill(block, Ink.Down(metal.Lighter(0.3f), metal, metal.Darker(0.18f)));
        // The cap's shadow on the front face. The cap painted below reaches top + 20, so about 12
        // of this strip remains visible, and the clip keeps the blur inside the block.
        canvas.Inside(block, () => canvas.Fill(Rect(x - 130, top, 260, 32), metal.Darker(0.5f).WithAlpha(0.5f), blur: 5));
        canvas.Stroke(block, metal.Darker(0.45f), 4);
        canvas.Draw(Rect(x - 138, top - 14, 276, 34, 15), Ink.Down(metal.Lighter(0.75f), metal.Lighter(0.2f)), metal.Darker(0.45f), 4);
    }
}
