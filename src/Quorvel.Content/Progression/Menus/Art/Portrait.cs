/*
 * Extends the canvas with the parts from which animal portraits are built; frames and the podium
 * borrow some of them too. Each method paints at once over what is already there, so the caller's
 * order of calls is the order of depth. Coordinates are measured from the picture's middle with y
 * downwards, and paired parts are drawn for one side and mirrored by BothSides. Methods that use
 * At draw about their own origin, which keeps their shapes independent of place.
 */
using static Quorvel.Engine.Shape;

namespace Quorvel.Content;

/// <summary>The features that the animal avatars share, painted about the middle of the picture.</summary>
static class Portrait
{
    public static readonly Color Dark = "#3d2622", Pink = "#ff9fb0", Ivory = "#fff6e6";

    /// <summary>A furry part: lit from above, with a darker outline.</summary>
    public static void Fur(this SKCanvas canvas, SKPath shape, Color color) =>
        canvas.Draw(shape, Ink.Down(color.Lighter(0.22f), color, color.Darker(0.1f)), color.Darker(0.42f), 3.5f);

    /// <summary>
    /// The top lies at y 58, so a head reaching down to 80 overlaps it and hides the join. Call it
    /// before Face.
    /// </summary>
    public static void Shoulders(this SKCanvas canvas, Color color, Color chest)
    {
        canvas.Fur(Oval(0, 132, 72, 74), color);
        canvas.Fill(Oval(0, 132, 40, 58), chest);
    }

    /// <summary>The head with its shadow; <paramref name="markings"/> is painted within it.</summary>
    public static void Face(this SKCanvas canvas, SKPath head, Color color, Action? markings = null)
    {
        canvas.Shadow(head, 6, 4, 0.28f);
        canvas.Fur(head, color);
        if (markings is not null) canvas.Inside(head, markings);
        // Fur has already drawn this outline, but markings cover its inner half, so it is drawn
        // again.
        canvas.Stroke(head, color.Darker(0.42f), 3.5f);
    }

    public static void Ears(this SKCanvas canvas, SKPath ear, Color color, Color lining, float x, float y, float degrees)
    {
        canvas.BothSides(() => canvas.Fur(ear.Moved(x, y, degrees), color));
        // The lining is the same ear at 0.6 of its size, shrunk about the ear's own origin; an ear
        // drawn far from that origin would get its lining off centre.
        canvas.BothSides(() => canvas.Fill(ear.Moved(x, y, degrees, 0.6f), lining));
    }

    public static void Eyes(this SKCanvas canvas, float x, float y, float size = 11)
    {
        // A loop and not BothSides, because mirroring would put the highlights on opposite sides;
        // here both eyes catch the light at the upper left.
        foreach (var at in new[] { -x, x })
        {
            canvas.Fill(Oval(at, y, size, size * 1.18f), Ink.Down("#24140f", "#5a3526"));
            canvas.Fill(Circle(at - size * 0.3f, y - size * 0.42f, size * 0.4f), Color.White);
            canvas.Fill(Circle(at + size * 0.38f, y + size * 0.45f, size * 0.18f), Palette.Shine(0.8f));
        }
    }

    public static void Cheeks(this SKCanvas canvas, float x, float y) =>
        canvas.BothSides(() => canvas.Fill(Oval(x, y, 13, 8), "#ff6f8690", blur: 2.5f));

    /// <summary>A small nose over a two-lobed smile.</summary>
    public static void Muzzle(this SKCanvas canvas, float y, Color nose, float size = 1) => canvas.At(0, y, () =>
    {
        // The smile ignores size and goes first, so the nose covers the top of its stem. At size
        // 1.7 the nose reaches down to 13.6, past the stem's end at 12.
        canvas.Stroke(Path("M0 4V12M-15 14Q-7 23 0 12Q7 23 15 14"), Dark, 3);
        canvas.Fill(Path("M-11-4Q0-10 11-4Q11 3 0 8Q-11 3-11-4Z").Moved(0, 0, scale: size), nose);
        canvas.Fill(Oval(-2, -4 * size, 4, 1.8f), Palette.Shine(0.6f));
    });

    public static void Smile(this SKCanvas canvas, float y, float width = 1) => canvas.At(0, y, () =>
    {
        var mouth = Path("M-13 0Q0 3 13 0Q11 17 0 17Q-11 17-13 0Z");
        canvas.Fill(mouth, "#7a2a2e");
        // The tongue's circle reaches y 27 and the mouth ends at 17, so it has to be clipped.
        canvas.Inside(mouth, () => canvas.Fill(Circle(0, 18, 9), "#ff8494"));
    }, scale: width);

    public static void Teeth(this SKCanvas canvas, float y)
    {
        canvas.Draw(Rect(-8, y, 16, 14, 4), Color.White, "#b9a79a", 2);
        // Ends 1 short of the lower edge, so the two teeth share one outline there.
        canvas.Stroke(Line(0, y, 0, y + 13), "#b9a79a", 1.6f);
    }

    public static void Whiskers(this SKCanvas canvas, float y) =>
        canvas.BothSides(() => canvas.Stroke(Path("M50 0L92-8M50 8L92 14").Moved(0, y), Dark.WithAlpha(0.55f), 2.2f));

    public static void Feelers(this SKCanvas canvas, Color color, float top = -92) => canvas.BothSides(() =>
    {
        // The stalk is drawn back from its tip at the origin, so moving it to (40, top) puts the
        // tip under the ball.
        canvas.Stroke(Path("M-20 50Q-18 16 0 0").Moved(40, top), color, 6);
        canvas.Fur(Circle(40, top, 10), color);
    });

    public static void Beak(this SKCanvas canvas, float y) =>
        canvas.Fur(Path("M-13 0Q0-11 13 0Q6 14 0 20Q-6 14-13 0Z").Moved(0, y), "#ffa91f");

    /// <summary>A flower tucked behind the ear.</summary>
    public static void Posy(this SKCanvas canvas, float x, float y, Color color, float scale = 1) => canvas.At(x, y, () =>
    {
        // Petals reach 25 from the centre before scaling; the seed disc follows to cover the point
        // where they meet.
        canvas.Whorl(5, Path("M0 0C-17-6-15-25 0-25S17-6 0 0Z"), color);
        canvas.SeedDisc(7, "#ffc425", "#d98c12", 0);
    }, scale: scale);
}
