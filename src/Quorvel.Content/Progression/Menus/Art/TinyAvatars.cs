/*
 * Draws small animal portraits straight onto a canvas, one public method to a creature. The origin
 * lies near the middle of the head, x is mirrored about 0 and y grows downward, so ears and tufts
 * have negative y. Paint goes on from back to front: wings, shoulders or shell, then the head
 * through Face, whose callback adds the markings, then eyes, cheeks and mouth. Creatures with the
 * common expression take it from Cheerful, while Frog, Owl and Robin place their own eyes.
 */
using static Quorvel.Content.Portrait;
using static Quorvel.Engine.Shape;

namespace Quorvel.Content;

/// <summary>The garden's birds, bugs and pond dwellers.</summary>
static class TinyAvatars
{
    public static void Frog(SKCanvas canvas)
    {
        Color skin = "#74cf48";
        canvas.Shoulders(skin, "#f0f9b8");
        // The eye bumps are joined to the head before painting, so Face treats them as one shape.
        // The whites at 46, -34 and the pupils at 44, -33 sit on those bumps and must move with
        // them.
        var head = Oval(0, 24, 92, 60).Plus(Circle(-46, -34, 34)).Plus(Circle(46, -34, 34));
        canvas.Face(head, skin, () => canvas.Fill(Oval(0, 84, 84, 40), "#e2f5a0"));
        canvas.BothSides(() => canvas.Fill(Circle(46, -34, 23), Color.White));
        canvas.Eyes(44, -33, 13);
        canvas.Cheeks(62, 24);
        canvas.Stroke(Path("M-42 24Q0 58 42 24M-8 4v2M8 4v2"), "#2f6a22", 4.5f);
    }

    public static void Owl(SKCanvas canvas)
    {
        Color feathers = "#a9744a";
        var body = Path("M-76-84Q-50-66-30-64Q0-70 30-64Q50-66 76-84Q82-50 80-30Q100 40 84 130H-84Q-100 40-80-30Q-82-50-76-84Z");
        canvas.Face(body, feathers, () =>
        {
            canvas.Fill(Oval(0, 112, 58, 62), "#f7dfb4");
            foreach (var (x, y) in new[] { (-24, 74), (0, 70), (24, 74), (-12, 94), (12, 94) })
                canvas.Stroke(Arc(x, y, 8, 20, 140), feathers, 3.5f);
            // The ivory discs, the yellow rings and the pupils share the centre 35, -6 with radii
            // 42, 25 and 15, so they nest only while painted from large to small.
            canvas.Fill(Circle(-35, -6, 42).Plus(Circle(35, -6, 42)), Ivory);
        });
        canvas.BothSides(() => canvas.Draw(Circle(35, -6, 25), "#ffcf3a", "#d98c12"));
        canvas.Eyes(35, -6, 15);
        canvas.Beak(18);
    }

    public static void Duckling(SKCanvas canvas)
    {
        Color down = "#ffdc3e";
        canvas.Shoulders(down, "#fff09a");
        canvas.Face(Oval(0, 8, 78, 72).Plus(Path("M-14-58Q-28-84-12-84Q-4-80-2-72Q4-100 18-90Q22-78 12-58Z")), down);
        Cheerful(canvas, 2);
        // The lower bill goes first. The upper bill's bottom edge reaches y 42 in the middle and
        // covers its top half, leaving the part down to 55 in view.
        canvas.Fur(Oval(0, 42, 22, 13), "#f5801a");
        canvas.Fur(Path("M-32 34Q-16 28-10 18Q0 12 10 18Q16 28 32 34Q0 50-32 34Z"), "#ff9d24");
    }

    public static void Robin(SKCanvas canvas)
    {
        canvas.Face(Path("M0-76C64-76 84-10 92 130H-92C-84-10-64-76 0-76Z"), "#9c7654", () =>
        {
            canvas.Fill(Oval(0, 130, 76, 70), Ivory);
            canvas.Draw(Path("M0-26C30-56 66-24 64 20C70 80 30 96 0 88C-30 96-70 80-64 20C-66-24-30-56 0-26Z"),
                Ink.Down("#ff9040", "#f55f26"), "#c9d2dc", 6);
        });
        canvas.Eyes(31, -2);
        canvas.Beak(16);
        canvas.Posy(-44, -58, Color.White, 0.9f);
    }

    public static void Bee(SKCanvas canvas)
    {
        // Wings come first so that the shoulders and head cover their inner ends.
        canvas.BothSides(() => canvas.Draw(Oval(0, 0, 26, 46).Moved(84, 44, 40), "#f2fbffe0", "#8fc4e0"));
        canvas.Shoulders("#ffcf2e", "#ffcf2e");
        canvas.Stroke(Path("M-60 90Q0 116 60 90"), "#5a3a26", 17);
        canvas.Feelers("#5a3a26");
        // The dark cap runs to x 80 on both sides, past the head's 76, so no strip of yellow is
        // left beside it.
        canvas.Face(Oval(0, 10, 76, 68), "#ffd63a", () => canvas.Fill(Path("M-80-70H80V-14Q30-44 0-22Q-30-44-80-14Z"), "#5a3a26"));
        Cheerful(canvas, 12);
        canvas.Smile(36);
    }

    public static void Ladybird(SKCanvas canvas)
    {
        canvas.Face(Circle(0, 52, 108), "#f5384a", () => canvas.BothSides(() =>
        {
            // BothSides turns three spots into six. The outermost centre is about 92 from the
            // body's centre, and with its radius of 15 it reaches 107, just within the body's 108.
            foreach (var (x, y) in new[] { (84, 14), (78, 70), (34, 104) }) canvas.Fill(Circle(x, y, 15), "#45303c");
        }));
        canvas.Stroke(Line(0, 60, 0, 130), "#8a1428", 4);
        canvas.Feelers("#45303c");
        canvas.Face(Oval(0, 2, 68, 64), "#54404e",
            () => canvas.Fill(Path("M0-14C30-46 62-14 60 18Q50 64 0 64T-60 18C-62-14-30-46 0-14Z"), "#ffe6cf"));
        canvas.At(0, 2, () => Cheerful(canvas, 8), scale: 0.82f);
        canvas.Smile(30, 0.9f);
    }

    public static void Snail(SKCanvas canvas)
    {
        Color skin = "#f7dc9c";
        canvas.Face(Circle(44, 30, 76), "#e8729a");
        // The radius grows by 0.68 a step to about 60.5 at the last point. The spiral's centre is
        // some 11 off the shell's, so the line stays inside the shell's radius of 76.
        canvas.Stroke(Through(Enumerable.Range(0, 90).Select(i => new Vector2(54, 26) + Polar(i * 9, i * 0.68f)),
            closed: false), "#a83a68", 5);
        canvas.At(-32, 8, () =>
        {
            canvas.At(0, 0, () => canvas.Feelers(skin.Darker(0.1f), -104), scale: 0.8f);
            canvas.Face(Path("M0-52C44-52 60-16 54 24Q46 84 150 98V130H-44Q-40 70-54 24C-60-16-44-52 0-52Z"), skin);
            canvas.At(0, 0, () => Cheerful(canvas, -2), scale: 0.74f);
            canvas.Smile(18, 0.85f);
        });
    }

    public static void Butterfly(SKCanvas canvas)
    {
        canvas.BothSides(() =>
        {
            // The lower wing is painted before the upper, which overlaps it near the hinge. The
            // trunk and head come later and hide the roots at x 10.
            canvas.Fur(Path("M10 50C70 20 124 60 92 98C60 124 20 100 10 50Z"), "#ff8ac4");
            canvas.Fur(Path("M10 44C20-50 96-92 116-40C130 10 80 54 10 44Z"), "#9c78f5");
            foreach (var (x, y, radius) in new[] { (88, -30, 15), (92, 8, 9), (72, 76, 11) })
                canvas.Draw(Circle(x, y, radius), "#ffe66a", Color.White);
        });
        canvas.Fur(Oval(0, 96, 26, 54), "#58c2d8");
        canvas.Feelers("#6a4aa8", -84);
        canvas.Face(Oval(0, 8, 58, 54), "#ffe6cf");
        canvas.At(0, 2, () => Cheerful(canvas, 4), scale: 0.74f);
        canvas.Smile(26, 0.85f);
    }

    /// <summary>
    /// Sets the cheeks 26 below the eyes, so an eyeLevel of 12 puts the eyes at 12 and the cheeks
    /// at 38. Smaller heads call it inside a scaled At, which shrinks the spacing along with the
    /// features.
    /// </summary>
    static void Cheerful(SKCanvas canvas, float eyeLevel)
    {
        canvas.Cheeks(50, eyeLevel + 26);
        canvas.Eyes(32, eyeLevel, 12);
    }
}
