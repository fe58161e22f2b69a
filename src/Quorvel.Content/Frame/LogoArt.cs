/*
 * Paints the logo as a single sprite from pen lines, leaves and blooms. Letters and Garland hold
 * the placings, and Paint works from back to front: foliage, garland, the letters in four passes,
 * then the bloom for the o, the water, one more flower and the twinkles. Later layers cover
 * earlier ones, so the order of the calls gives the picture its depth.
 */
namespace Quorvel.Content;

/// <summary>The game's logo: plump letters on a bed of leaves, with a flower for the o and a stream for the tail of the Q.</summary>
public static class LogoArt
{
    const float OutlineWidth = 22, LipDepth = 14;
    const string Stream = "M-318 8C-290 60-262 128-170 132C-60 136 0 112 110 118S250 150 318 142";

    static readonly Color Outline = "#7a3f16", Lip = "#572a0d";

    /// <summary>The middle lines of Q, u, r, v, e and l, placed and tilted into an arch, with the width of their pens.</summary>
    static readonly (string Line, float X, float Y, float Tilt, float Width)[] Letters =
    [
        ("M0-116a78 82 0 1 0 .1 0Z", -345, -4, -7, 48),
        ("M-38-48V2a38 40 0 0 0 76 0V-48V44", -170, -16, -4, 44),
        ("M-18-48V44M-18 4Q-14-46 26-48", 102, -26, 1, 44),
        ("M-36-48L0 44L36-48", 218, -20, 3, 42),
        ("M-42 0H44C46-74-45-76-45-2C-45 54 8 58 34 42", 351, -10, 6, 31),
        ("M0-116V20Q0 42 18 44", 452, 0, 7, 44),
    ];

    static readonly (char Color, int Variety, float X, float Y, float Scale)[] Garland =
    [
        ('P', 2, -205, -168, 0.72f), ('W', 1, 262, -160, 0.68f),
        ('Y', 1, -92, -196, 0.9f), ('O', 3, 160, -186, 0.84f), ('R', 3, 34, -214, 1.05f),
    ];

    /// <summary>
    /// Stands below the tables and colours because static initialisers run in written order, so
    /// Paint would find them filled even if it ran at once.
    /// </summary>
    public static Sprite Logo { get; } = Sprite.Centered(1040, 660, canvas => canvas.At(-14, 40, () => Paint(canvas), scale: 0.97f));

    static void Paint(SKCanvas canvas)
    {
        // ToArray builds each path once; a lazy query would build it again in each of the four
        // passes.
        var word = Letters.Select(letter => IconArt.Pen(letter.Line, letter.Width).Moved(letter.X, letter.Y, letter.Tilt)).ToArray();
        Foliage(canvas);
        // The x doubles as the turn in degrees, so the bloom at -205 is turned by -205, and
        // shifting a bloom sideways also rotates it.
        foreach (var (color, variety, x, y, scale) in Garland) canvas.At(x, y, () => BloomArt.Head(canvas, color, variety), x, scale);
        foreach (var letter in word) canvas.Stroke(letter.Moved(0, LipDepth + 10), Color.Black.WithAlpha(0.3f), OutlineWidth + 8, blur: 9);
        foreach (var letter in word) canvas.Draw(letter.Moved(0, LipDepth), Lip, Lip, OutlineWidth);
        // The stroke straddles the letter's edge, 11 units each way. Faces wait until all outlines
        // are down, so they cover the inner half and no neighbour's outline crosses them.
        foreach (var letter in word) canvas.Stroke(letter, Outline, OutlineWidth);
        foreach (var letter in word) Face(canvas, letter);
        canvas.At(-24, -26, () => BloomArt.Head(canvas, 'R'), scale: 1.26f);
        Water(canvas);
        canvas.At(356, 146, () => BloomArt.Flower(canvas, 'B'), scale: 0.92f);
        foreach (var (x, y, size) in new[] { (-392f, -128f, 30f), (452, 96, 22), (322, -214, 20), (-272, -214, 16) })
            canvas.Twinkle(x, y, size);
    }

    /// <summary>Rings of leaves fanning out all round the word, each casting shade on the one behind.</summary>
    static void Foliage(SKCanvas canvas)
    {
        foreach (var (count, reach, scale) in new[] { (26, 1f, 1.35f), (21, 0.76f, 1.2f), (15, 0.42f, 1.15f) })
        {
            // Drawn before its own ring, so it darkens only the larger rings already painted.
            canvas.Fill(Shape.Oval(14, -46, 400 * reach + 40, 130 * reach + 40), "#185c2a", blur: 12);
            for (var i = 0; i < count; i++)
            {
                // For 26 leaves the step is 13.8 degrees and the first angle is -83.1; the stretch
                // by 388 and 128 then flattens the circle to an ellipse.
                var angle = (i + 0.5f) * 360 / count - 90;
                var root = Shape.Polar(angle, reach) * new Vector2(388, 128);
                canvas.At(root.X + 14, root.Y - 46, () => BloomArt.Leaf(canvas), angle + 90 + (i % 2 == 0 ? 9 : -9), scale);
            }
        }
    }

    static void Face(SKCanvas canvas, SKPath letter)
    {
        canvas.Fill(letter, Ink.Down("#fffdf2", "#fff0b8", "#ffc93c"));
        canvas.Inside(letter, () =>
        {
            // Subtracting a copy shifted up leaves a strip along the lower edges, here the shade;
            // the next line shifts down for the upper highlight. Inside keeps the blur within the
            // letter.
            canvas.Fill(letter.Minus(letter.Moved(-2, -8)), "#f0971c", blur: 2);
            canvas.Fill(letter.Minus(letter.Moved(2, 7)), Color.White, blur: 1.5f);
        });
    }

    static void Water(SKCanvas canvas)
    {
        var stream = Shape.Path(Stream);
        canvas.Stroke(stream.Moved(0, 18), Color.Black.WithAlpha(0.28f), 62, blur: 8);
        canvas.Stroke(stream.Moved(0, 8), Lip, 60);
        // Narrower strokes over wider ones leave borders: 60 under 42 shows 9 units of outline on
        // each bank.
        canvas.Stroke(stream, Outline, 60);
        canvas.Stroke(stream, "#1283d6", 42);
        canvas.Stroke(stream.Moved(0, -3), "#35b9ff", 30);
        canvas.Stroke(Shape.Path("M-306 14Q-296 36-284 54M-200 120Q-160 127-110 123M-84 122h2M60 107Q130 108 190 121M214 126h2"),
            "#d6f4ff", 8);
    }
}
