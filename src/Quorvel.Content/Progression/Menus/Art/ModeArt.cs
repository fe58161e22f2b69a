using static Quorvel.Engine.Shape;

namespace Quorvel.Content;

/// <summary>Small boards that stand for the line-drawing and water-flow modes on the home screen.</summary>
static class ModeArt
{
    const float Side = ThemePreview.Extent;

    static readonly Color Copper = "#e58f4a", Water = "#1babf6";

    public static Sprite Lines { get; } = Sprite.Centered(Side, Side, canvas =>
    {
        Tiles(canvas, cells: 3, "#8a6c46", "#6b5234", "#3e2e1c");
        canvas.Scale((Side - 22) / 600);
        Line(canvas, PipeLineLineColor.Red, "M-200 0V-134A66 66 0 0 1-134-200H200", (-200, 0), (200, -200));
        Line(canvas, PipeLineLineColor.Blue, "M-200 200H-66A66 66 0 0 0 0 134V0", (-200, 200), (0, 0));
        Line(canvas, PipeLineLineColor.Yellow, "M200 0V200", (200, 0), (200, 200));
    });

    public static Sprite Waterworks { get; } = Sprite.Centered(Side, Side, canvas =>
    {
        Tiles(canvas, cells: 2, "#cfeef2", "#9fd3df", "#3f6f86");
        Pipe(canvas, Path("M-100-100H40Q100-100 100-40V40Q100 100 40 100H-100"));
        foreach (var (x, y, degrees) in new[] { (0, -100, 0), (100, 0, 90), (0, 100, 0) }) canvas.At(x, y, () => Collar(canvas), degrees);
        canvas.At(-100, -100, () => Valve(canvas));
        canvas.At(-100, 100, () => BloomArt.Flower(canvas, 'O'), scale: 1.1f);
    });

    static void Tiles(SKCanvas canvas, int cells, Color light, Color dark, Color bed)
    {
        canvas.Draw(Rect(-Side / 2 + 2, -Side / 2 + 2, Side - 4, Side - 4, 32), bed, bed.Darker(0.4f), 4);
        var pitch = (Side - 22) / cells;
        for (var i = 0; i < cells * cells; i++)
        {
            var tile = Rect((i % cells - cells / 2f) * pitch + 3, (i / cells - cells / 2f) * pitch + 2, pitch - 6, pitch - 11, 20);
            canvas.Fill(tile.Moved(0, 7), dark.Darker(0.2f));
            canvas.Fill(tile, Ink.Down(light, dark));
        }
    }

    static void Line(SKCanvas canvas, PipeLineLineColor color, string course, params (float X, float Y)[] ends)
    {
        var look = LineLook.All[(int)color];
        LinePipeArt.Run(canvas, look, course);
        foreach (var (x, y) in ends) canvas.Stamp(LinePipeArt.Hole(look), x, y);
    }

    static void Pipe(SKCanvas canvas, SKPath course)
    {
        canvas.Stroke(course.Moved(0, 8), "#00000040", 84, blur: 4);
        canvas.Stroke(course, Copper.Darker(0.4f), 86);
        canvas.Stroke(course, Copper, 78);
        canvas.Stroke(course, Water.Darker(0.4f), 44);
        canvas.Stroke(course, Water, 36);
        canvas.Stroke(course.Moved(-5, -6), Palette.Shine(0.55f), 7, blur: 1);
    }

    static void Collar(SKCanvas canvas) => canvas.Gilded(Rect(-15, -52, 30, 102, 10), lip: 3);

    static void Valve(SKCanvas canvas)
    {
        var red = Tone.Red;
        canvas.Shadow(Circle(0, 0, 70), 8, 5);
        canvas.Draw(Circle(0, 0, 58), Ink.Ball(Copper.Lighter(0.3f), Copper.Darker(0.25f)), Copper.Darker(0.45f), 4);
        canvas.Around(5, () => canvas.Draw(Rect(-8, -62, 16, 62, 6), red.Main, red.Deep));
        canvas.Draw(Circle(0, 0, 74).Minus(Circle(0, 0, 52)), Ink.Down(red.Light, red.Main, red.Edge), red.Deep, 4);
        canvas.Gilded(Circle(0, 0, 20), lip: 2);
    }
}
