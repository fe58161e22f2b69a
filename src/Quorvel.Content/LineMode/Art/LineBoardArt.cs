using SkiaSharp;

namespace Quorvel.Content;

/// <summary>The raised bed that the lines are laid in: its timber, its plots of soil and the marks shown over them.</summary>
static class LineBoardArt
{
    const float Bed = 980;
    const float Timber = 44;

    /// <summary>The soil is 9.8 world units across; the timber and its shadow lie outside that.</summary>
    public static Sprite Board() => Sprite.Centered(1160, 1240, canvas =>
    {
        const float outer = Bed / 2 + Timber + 8;
        var top = Shape.Rect(-outer, -outer, 2 * outer, 2 * outer, 52);
        canvas.Shadow(top, drop: 44, blur: 12, alpha: 0.42f);
        canvas.Draw(top.Moved(0, 28), Ink.Down("#95572a", "#7c4521"), "#63361a", 4);
        canvas.Draw(top, Ink.Down("#e9ad68", "#bd7739"), "#8a5126", 4);
        canvas.Stroke(Shape.Rect(9 - outer, 9 - outer, 2 * outer - 18, 2 * outer - 18, 44), Ink.Down("#ffe2adcc", "#ffd59a66"), 4);
        for (var side = 0; side < 4; side++) canvas.At(0, 0, () => Plank(canvas, outer, new Random(side)), side * 90);

        var soil = Shape.Rect(-Bed / 2 - 8, -Bed / 2 - 8, Bed + 16, Bed + 16, 22);
        canvas.Stroke(soil.Moved(0, 3), "#f7cd92aa", 6);
        canvas.Fill(soil, Ink.Down("#2e1c0e", "#3f2814"));
        canvas.Inside(soil, () => Furrows(canvas));
        canvas.Stroke(soil, "#6b3d1d", 5);
        Ivy(canvas, 22 - outer, 20 - outer, mirrored: false);
        canvas.At(0, 0, () => Ivy(canvas, 22 - outer, 20 - outer, mirrored: true), 180);
        Nail(canvas, outer - 29, 29 - outer);
        Nail(canvas, 29 - outer, outer - 29);
    });

    /// <summary>One plot, in greys: the board tints it with the soil's colour or with a line's.</summary>
    public static Sprite Plot() => Sprite.Centered(200, 200, canvas =>
    {
        canvas.Fill(PlotTop().Moved(0, 8), "#a0a0a0");
        canvas.Fill(PlotTop(), Ink.Down("#ffffff", "#e6e6e6"));
    });

    /// <summary>The daylight on a plot, laid over the tint: a warm sheen, a bright top edge and crumbs of soil.</summary>
    public static Sprite PlotLight() => Sprite.Centered(200, 200, canvas =>
    {
        Color sun = "#ffc98a";
        canvas.Fill(PlotTop(), Ink.Down("#ffa9583c", "#ff8f4022"));
        canvas.Stroke(Shape.Path("M-87-52V-70Q-87-87-70-87H66"), Ink.Across(sun.WithAlpha(0.42f), sun.WithAlpha(0.08f)), 5);
        foreach (var (x, y, size) in new[] { (62, -58, 6f), (48, -67, 3.5f), (-60, 56, 7f), (-43, 66, 4f), (66, 62, 4f), (-64, -34, 3f) })
        {
            canvas.Fill(Shape.Oval(x, y + 2.5f, size * 1.25f, size), Color.Black.WithAlpha(0.2f));
            canvas.Fill(Shape.Oval(x, y, size * 1.25f, size), sun.WithAlpha(0.22f));
        }
    });

    /// <summary>The seal on the end cells of a line that a hint has drawn.</summary>
    public static Sprite TipMark() => Sprite.Centered(88, 88, canvas =>
    {
        var seal = Shape.Circle(0, 0, 30);
        canvas.Shadow(seal, drop: 5, blur: 3, alpha: 0.5f);
        canvas.Draw(seal, Ink.Down("#7fdc4a", "#2f9e38"), "#fffaf0", 6);
        var tick = Shape.Path("M-14 1L-4 11L14-11");
        canvas.Stroke(tick, "#23782c", 14);
        canvas.Stroke(tick, Color.White, 8);
    });

    /// <summary>White, to be tinted: the halo under the finger and the pulse on the far end cell.</summary>
    public static Sprite Halo() => Sprite.Centered(300, 300, canvas =>
    {
        var disc = Shape.Circle(0, 0, 138);
        canvas.Fill(disc, Ink.Outward("#ffffff55", "#ffffff88", "#ffffffee"));
        canvas.Stroke(disc, Color.White, 12);
    });

    public static Sprite GuideDot() => Sprite.Centered(56, 56, canvas => GuideMark(canvas, Shape.Circle(0, 0, 15)));

    /// <summary>Points right, at a pivot that lies half a cell beyond its tip.</summary>
    public static Sprite GuideArrow() =>
        new(96, 96, canvas => GuideMark(canvas, Shape.Path("M22 14L80 48L22 82Q34 48 22 14Z"))) { Pivot = new(1.7f, 0.5f) };

    static void GuideMark(SKCanvas canvas, SKPath shape)
    {
        canvas.Shadow(shape, drop: 2, blur: 3, alpha: 0.6f);
        canvas.Draw(shape, Color.White, "#9a9a9a", 4);
    }

    static SKPath PlotTop() => Shape.Rect(-96, -96, 192, 185, 24);

    static void Plank(SKCanvas canvas, float outer, Random random)
    {
        for (var x = 90 - outer; x < outer - 220; x += random.Next(90, 190))
        {
            var y = random.Next(20, 42) - outer;
            canvas.Stroke(Shape.Path($"M{x} {y}q60 {random.Next(-4, 5)} {random.Next(90, 170)} 0"), "#8a512650", 3);
        }
    }

    /// <summary>Raked earth, which shows between levels.</summary>
    static void Furrows(SKCanvas canvas)
    {
        var random = new Random(7);
        for (var y = 30 - Bed / 2; y < Bed / 2; y += 61)
        {
            var furrow = Shape.Path($"M-510 {y}q85 {random.Next(6, 14)} 170 0t170 0t170 0t170 0t170 0t170 0");
            canvas.Stroke(furrow, "#7a502a40", 24, blur: 5);
            for (var crumb = 0; crumb < 6; crumb++)
            {
                canvas.Fill(Shape.Oval(random.Next(-480, 480), y + random.Next(-25, 25), random.Next(4, 9), 4), "#8a603655");
            }
        }
    }

    static void Nail(SKCanvas canvas, float x, float y) =>
        canvas.Draw(Shape.Circle(x, y, 10), Ink.Ball("#ffffff", "#b3ad9f"), "#6e5a44");

    /// <summary>A sprig that trails from a corner along both planks, clear of the soil.</summary>
    static void Ivy(SKCanvas canvas, float x, float y, bool mirrored) => canvas.At(x, y, () =>
    {
        canvas.Stroke(Shape.Path("M4 150Q-8 70 4 4Q90-8 190 4"), "#2e7a34", 5);
        var blade = Shape.Path("M0 0C-19-12-17-38 0-52C17-38 19-12 0 0Z");
        (float X, float Y, float Degrees)[] leaves =
        [
            (180, 3, 84), (140, 0, 58), (108, -1, 112), (70, -2, 56), (38, 0, 108),
            (3, 140, 184), (0, 96, 206), (0, 58, 162), (0, 24, 214),
        ];
        foreach (var (leafX, leafY, degrees) in leaves)
        {
            var leaf = blade.Moved(leafX, leafY, degrees);
            canvas.Fill(leaf.Moved(0, mirrored ? -4 : 4), "#40200a55", blur: 2);
            canvas.Draw(leaf, Ink.Across("#3f9f3e", "#8fdc55"), "#28702f", 2.5f);
            canvas.Stroke(Shape.Line(0, -5, 0, -38).Moved(leafX, leafY, degrees), "#ffffff55", 2.5f);
        }
        canvas.At(6, 6, () =>
        {
            canvas.Around(8, () => canvas.Draw(Shape.Oval(0, -19, 8, 14), Ink.Down("#ffffff", "#e4deea"), "#9f94a9", 2));
            canvas.Draw(Shape.Circle(0, 0, 10), Ink.Ball("#fff6b0", "#f2a019"), "#b8700c", 2);
        });
    });
}
