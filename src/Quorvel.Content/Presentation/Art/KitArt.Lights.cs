/*
 * Holds the glows, rays, glints and scraps used for effects, each as one static sprite that its
 * users share. Glow and Rays fade to zero alpha at the rim, so the square edge of the picture does
 * not show.
 */
using static Quorvel.Engine.Shape;

namespace Quorvel.Content;

// These are white, to be tinted by whatever shows them.
public static partial class KitArt
{
    public static Sprite Glow { get; } = Sprite.Centered(256, 256, canvas =>
        canvas.Fill(Circle(0, 0, 128), Ink.Outward(Color.White, Palette.Shine(0.6f), Palette.Shine(0.18f), Palette.Shine(0))));

    public static Sprite Rays { get; } = Sprite.Centered(640, 640, canvas =>
    {
        var fading = Ink.Radial(0, 0, 320, Color.White, Palette.Shine(0.85f), Palette.Shine(0.45f), Palette.Shine(0));
        // Twelve wedges, one every 30 degrees and each about 16 degrees wide, leave gaps of about
        // 14 between the beams.
        canvas.Around(12, () => canvas.Fill(Path("M0 0L-44-320H44Z"), fading));
        // Glow is declared above Rays and so is initialised first, which this painter depends on.
        canvas.Stamp(Glow, 0, 0, 1.5f);
    });

    public static Sprite Sparkle { get; } = Sprite.Centered(96, 96, canvas =>
    {
        canvas.Fill(Circle(0, 0, 30), Ink.Outward(Palette.Shine(0.7f), Palette.Shine(0)));
        canvas.Twinkle(0, 0, 46);
    });

    /// <summary>
    /// The stroke's outer edge lies at 95.5, which leaves 4.5 units for the blur.
    /// </summary>
    public static Sprite Ring { get; } = Sprite.Centered(200, 200, canvas => canvas.Stroke(Circle(0, 0, 90), Color.White, 11, blur: 1));

    public static Sprite Confetti { get; } = Sprite.Centered(48, 48, canvas =>
        canvas.Fill(Path("M-20-10Q0-16 20-12Q23 0 20 10Q0 6-20 12Q-23 0-20-10Z"), Ink.Across(Color.White, "#d8d8d8")));

    public static Sprite Petal { get; } = Sprite.Centered(48, 48, canvas =>
        canvas.Fill(Path("M0 22C-24 4-17-26 0-17C17-26 24 4 0 22Z"), Ink.Down(Color.White, "#d4d4d4")));

    /// <summary>The slanted streak of light that sweeps over a button.</summary>
    public static Sprite Streak { get; } = Sprite.Centered(160, 200, canvas =>
        canvas.Fill(Path("M-4-100H44L-16 100H-64ZM54-100H68L8 100H-6Z"), Palette.Shine(0.55f), blur: 3));

    /// <summary>Paints a four-pointed glint.</summary>
    public static void Twinkle(this SKCanvas canvas, float x, float y, float radius) =>
        canvas.Fill(Path("M0-14Q2-2 14 0Q2 2 0 14Q-2 2-14 0Q-2-2 0-14Z").Moved(x, y, scale: radius / 14), Color.White);
}
