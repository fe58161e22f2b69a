using static Quorvel.Engine.Shape;

namespace Quorvel.Content;

/// <summary>The multiplier bar, its pointer, and the seal and ring on the video button.</summary>
static class OfferArt
{
    /// <summary>The length of the bar's coloured part, which the pointer sweeps.</summary>
    public const float BarLength = 640;

    /// <summary>The bar's segments from left to right: where each ends, what it multiplies by, and its colours.</summary>
    public static readonly (float End, int Times, Tone Tone)[] Segments =
        [(0.22f, 6, Tone.Green), (0.42f, 9, Tone.Blue), (0.58f, 14, Tone.Red), (0.78f, 9, Tone.Blue), (1, 6, Tone.Green)];

    public static Sprite Bar { get; } = Sprite.Centered(BarLength + 44, 124, PaintBar);

    public static Sprite Pointer { get; } = Sprite.Centered(80, 80, canvas =>
    {
        var arrow = IconArt.Rounded(Path("M0-24L23 14H-23Z"), 14);
        canvas.Stroke(arrow, Color.White, 11);
        canvas.Gilded(arrow, lip: 4);
    });

    public static Sprite Seal { get; } = Sprite.Centered(160, 160, canvas =>
    {
        var burst = IconArt.Rounded(Star(0, -2, 12, 64, 55), 10);
        canvas.Shadow(burst, 5, 3);
        canvas.Stroke(burst, Color.White, 9);
        canvas.Draw(burst, Ink.Down(Tone.Red.Light, Tone.Red.Main, Tone.Red.Edge), Tone.Red.Deep, 3);
    });

    /// <summary>The clock face behind the seal, and the ring that runs down on it.</summary>
    public static Sprite Dial { get; } = Sprite.Centered(210, 210, canvas =>
    {
        canvas.Shadow(Circle(0, 0, 94), 5, 3);
        canvas.Draw(Circle(0, 0, 94), Color.White, Palette.Wood, 3);
        canvas.Stroke(Circle(0, 0, 79), Palette.Sand, 18);
    });

    public static Sprite Ring { get; } = Sprite.Centered(210, 210, canvas =>
    {
        canvas.Stroke(Circle(0, 0, 79), Tone.Green.Deep, 21);
        canvas.Stroke(Circle(0, 0, 79), Ink.Down(Tone.Green.Light, Tone.Green.Main), 16);
    });

    static void PaintBar(SKCanvas canvas)
    {
        const float Left = -BarLength / 2;
        var (frame, track) = (Rect(Left - 14, -54, BarLength + 28, 100, 50), Rect(Left, -42, BarLength, 76, 38));
        canvas.Shadow(frame, 9, 3, 0.25f);
        canvas.Draw(frame.Moved(0, 6), Palette.WoodDark, Palette.WoodDark);
        canvas.Draw(frame, Ink.Down(Palette.WoodLight, Palette.Wood), Palette.WoodDark);
        canvas.Inside(track, () =>
        {
            var start = 0f;
            foreach (var (end, _, tone) in Segments)
            {
                canvas.Draw(Rect(Left + start * BarLength, -44, (end - start) * BarLength, 80),
                    Ink.Down(tone.Light, tone.Main, tone.Edge), "#6b3d1c90");
                start = end;
            }

            canvas.Fill(Rect(Left + 18, -36, BarLength - 36, 22, 11), Palette.Shine(0.3f));
        });
        canvas.Stroke(track, Palette.WoodDark, 3);
    }
}
