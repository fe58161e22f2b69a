using static Quorvel.Engine.Shape;

namespace Quorvel.Content;

public static partial class KitArt
{
    static readonly Dictionary<Tone, Sprite> ribbons = PerTone(tone => Sprite.Centered(940, 220, canvas => canvas.Banner(tone)));
    static readonly Dictionary<Tone, Sprite> barFills = PerTone(BarFillSprite);

    /// <summary>Cream in a wooden frame: the body of a dialog. Sliced, with <see cref="ShadowRoom"/> all round.</summary>
    public static Sprite Panel { get; } = Sliced(480, 480, new(120, 120, 120, 140), PaintPanel);

    /// <summary>A raised tile on a panel. Sliced.</summary>
    public static Sprite Card { get; } = CardSprite(Color.White, "#fff3da", "#e6c48d");

    /// <summary>The card of the thing that is chosen, or of today.</summary>
    public static Sprite CardChosen { get; } = CardSprite("#f4ffd9", "#cdf291", "#62b934");

    public static Sprite CardGold { get; } = CardSprite("#fff8cf", "#ffdc78", "#e9a322");

    /// <summary>A sunken area on a panel, for lists and fields. Sliced.</summary>
    public static Sprite Well { get; } = Sliced(160, 160, new(50), canvas => canvas.Hollow(Rect(3, 3, 154, 150, 36), "#edcf9c", "#f6dfb4"));

    /// <summary>White, to be tinted: a capsule sliced across only, a box with round corners, a disc.</summary>
    public static Sprite Pill { get; } = Sliced(120, 80, new(42, 0), canvas => canvas.Fill(Rect(0, 0, 120, 80, 40), Color.White));

    public static Sprite RoundedBox { get; } = Sliced(96, 96, new(36), canvas => canvas.Fill(Rect(0, 0, 96, 96, 32), Color.White));
    public static Sprite Disc { get; } = Sprite.Centered(160, 160, canvas => canvas.Fill(Circle(0, 0, 79), Color.White));

    /// <summary>The dark ground of a toast or a caption. Sliced.</summary>
    public static Sprite Toast { get; } = Sliced(160, 120, new(50), canvas =>
    {
        canvas.Fill(Rect(2, 2, 156, 116, 44), Ink.Down("#54361cf5", "#3a2310f5"));
        canvas.Stroke(Rect(3, 3, 154, 114, 43), Ink.Down("#ffe2a8", "#d9a05a"), 5);
    });

    /// <summary>The groove of a progress bar. Sliced across only, as its fill is.</summary>
    public static Sprite BarTrack { get; } = Sliced(120, 64, new(34, 0), canvas =>
    {
        canvas.Draw(Rect(1.5f, 1.5f, 117, 61, 30.5f), Ink.Down(Palette.WoodLight, Palette.Wood), Palette.WoodDark, 2.5f);
        canvas.Fill(Rect(7, 7, 106, 50, 25), Ink.Down("#45260f", "#74461f"));
    });

    /// <summary>The tabs that stand on a well or panel. Sliced.</summary>
    public static Sprite TabOn { get; } = TabSprite(Tone.Amber.Light, Tone.Amber.Main, Tone.Amber.Edge);

    public static Sprite TabOff { get; } = TabSprite("#dfb682", "#c4925a", "#a3703c");

    /// <summary>The title band of a dialog; its words sit 26 units above its middle.</summary>
    public static Sprite Ribbon(Tone tone) => ribbons[tone];

    public static Sprite BarFill(Tone tone) => barFills[tone];

    /// <summary>Paints a shape as a dent in the surface: shaded under its top edge, lit along its bottom.</summary>
    public static void Hollow(this SKCanvas canvas, SKPath shape, Color dark, Color light)
    {
        canvas.Fill(shape.Moved(0, 4), Palette.Shine(0.75f));
        canvas.Fill(shape, Ink.Down(dark, light));
        canvas.Inside(shape, () => canvas.Stroke(shape.Moved(0, 3), dark.Darker(0.45f).WithAlpha(0.45f), 8, blur: 3.5f));
    }

    /// <summary>Paints a leaf 86 units long, pointing up from the origin.</summary>
    public static void Blade(this SKCanvas canvas)
    {
        canvas.Draw(Path("M0 0C-30-22-26-62 0-86C26-62 30-22 0 0Z"), Ink.Across("#3c9c3c", "#8bdc55"), "#2a7a30", 2.5f);
        canvas.Stroke(Path("M0-4V-70M0-26l-11-12M0-26l11-12M0-44l-9-11M0-44l9-11"), Palette.Shine(0.35f), 2.5f);
    }

    static void PaintPanel(SKCanvas canvas)
    {
        const float Side = 480 - 2 * ShadowRoom, Lip = 18, Rim = 28;
        canvas.Translate(ShadowRoom, ShadowRoom);
        var frame = Rect(0, 0, Side, Side - Lip, 76);
        var sheet = Rect(Rim, Rim, Side - 2 * Rim, Side - Lip - 2 * Rim, 50);
        canvas.Shadow(frame, drop: Lip + 5, blur: 6, alpha: 0.4f);
        canvas.Draw(frame.Moved(0, Lip), Palette.WoodDark, "#623316");
        canvas.Draw(frame, Ink.Down("#efb673", "#c47f3f"), "#8f5426");
        canvas.Stroke(Rect(6, 6, Side - 12, Side - Lip - 12, 70), Ink.Down("#ffe3b0", "#ffd79a55"), 3.5f);
        canvas.Stroke(Rect(16, 16, Side - 32, Side - Lip - 32, 61), "#9a5c2838", 2);
        canvas.Fill(sheet, Ink.Down(Palette.CreamLight, Palette.Cream));
        canvas.Inside(sheet, () => canvas.Stroke(sheet.Moved(0, 4), "#b9793a70", 12, blur: 6));
        canvas.Stroke(sheet, "#96592a", 3.5f);
        (float, float)[] nails = [(32, 32), (Side - 32, 32), (32, Side - Lip - 32), (Side - 32, Side - Lip - 32)];
        foreach (var (x, y) in nails)
            canvas.Draw(Circle(x, y, 7), Ink.Ball("#fff3c4", "#d9982e"), Palette.WoodDark, 2);
    }

    static void Banner(this SKCanvas canvas, Tone tone)
    {
        foreach (var mirrored in (bool[])[false, true])
        {
            canvas.At(0, 0, () =>
            {
                var tail = Path("M296-32Q380-26 460-8L424 36L448 94Q372 78 296 74Z");
                canvas.Shadow(tail, drop: 5, blur: 4);
                canvas.Draw(tail, Ink.Across(tone.Deep, tone.Edge, tone.Main), tone.Deep, 4);
                canvas.Draw(Path("M296 40L362 52L296 74Z"), tone.Deep.Darker(0.18f), tone.Deep);
            }, mirrored: mirrored);
        }

        var band = Path("M-354-72Q0-122 354-72Q364-70 364-60V44Q364 54 354 52Q0 8-354 52Q-364 54-364 44V-60Q-364-70-354-72Z");
        canvas.Shadow(band, drop: 9, blur: 6, alpha: 0.3f);
        canvas.Fill(band, Ink.Down(tone.Light, tone.Main, tone.Main));
        canvas.Inside(band, () =>
        {
            canvas.Fill(band.Minus(band.Moved(0, 8)), Palette.Shine(0.45f));
            canvas.Fill(band.Minus(band.Moved(0, -9)), tone.Edge);
            var bend = tone.Deep.WithAlpha(0.3f);
            canvas.Fill(band, Ink.Across([bend, .. Enumerable.Repeat(bend.WithAlpha(0), 6), bend]));
        });
        canvas.Stroke(band, tone.Deep, 4);
    }

    static Sprite CardSprite(Color top, Color bottom, Color edge) => Sliced(160, 160, new(48, 48, 48, 56), canvas =>
    {
        var face = Rect(5, 3, 150, 142, 34);
        canvas.Fill(face.Moved(0, 10), "#8a542440", blur: 2);
        canvas.Draw(face.Moved(0, 7), edge.Darker(0.1f), edge.Darker(0.1f));
        canvas.Draw(face, Ink.Down(top, bottom), edge, 3.5f);
        canvas.Stroke(Rect(9.5f, 7.5f, 141, 133, 30), Ink.Down(Palette.Shine(0.9f), Palette.Shine(0.1f)), 3);
    });

    static Sprite TabSprite(Color top, Color bottom, Color edge) => Sliced(160, 110, new(50, 50, 50, 10), canvas =>
    {
        var tab = Path("M3 108V42A39 39 0 0 1 42 3H118A39 39 0 0 1 157 42V108Z");
        canvas.Fill(tab, Ink.Down(top, bottom));
        canvas.Inside(tab, () => canvas.Fill(tab.Minus(tab.Moved(0, 8)), Palette.Shine(0.5f)));
        canvas.Stroke(tab, edge, 3.5f);
    });

    static Sprite BarFillSprite(Tone tone) => Sliced(100, 46, new(23, 0), canvas =>
    {
        canvas.Draw(Rect(1, 1, 98, 44, 22), Ink.Down(tone.Light, tone.Main, tone.Edge), tone.Edge, 2);
        canvas.Fill(Rect(13, 6, 74, 11, 5.5f), Palette.Shine(0.5f));
    });
}
