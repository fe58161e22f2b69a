using static Quorvel.Engine.Shape;

namespace Quorvel.Content;

/// <summary>Small boards that stand for the line-drawing and water-flow modes on the home screen.</summary>
static class ModeArt
{
    const float Side = ThemePreview.Extent;

    static readonly Color Copper = "#e58f4a", Water = "#1babf6";

    public static Sprite Lines { get; } = Sprite.Centered(Side, Side, canvas =>
    {
        Tray(canvas, cells: 3, "#fff3d6", "#f5dcaa", "#8a5a30");
        Rope(canvas, "M-134 0V-134H134", 'R', "#f5384a", (-134, 0), (134, -134));
        Rope(canvas, "M-134 134H0V0", 'B', Water, (-134, 134), (0, 0));
        Rope(canvas, "M134 0V134", 'Y', "#ffc42e", (134, 0), (134, 134));
    });

    public static Sprite Waterworks { get; } = Sprite.Centered(Side, Side, canvas =>
    {
        Tray(canvas, cells: 2, "#cfeef2", "#9fd3df", "#3f6f86");
        Pipe(canvas, Path("M-100-100H40Q100-100 100-40V40Q100 100 40 100H-100"));
        foreach (var (x, y, degrees) in new[] { (0, -100, 0), (100, 0, 90), (0, 100, 0) }) canvas.At(x, y, () => Collar(canvas), degrees);
        canvas.At(-100, -100, () => Valve(canvas));
        canvas.At(-100, 100, () => BloomArt.Flower(canvas, 'O'), scale: 1.1f);
    });

    static void Tray(SKCanvas canvas, int cells, Color light, Color dark, Color bed)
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

    static void Rope(SKCanvas canvas, string course, char kind, Color color, params (float X, float Y)[] ends)
    {
        Tube(canvas, Path(course), color, 48);
        foreach (var (x, y) in ends)
        {
            canvas.Shadow(Circle(x, y, 50), 6, 4);
            canvas.Draw(Circle(x, y, 50), Ink.Down(color.Lighter(0.35f), color), color.Darker(0.4f), 4);
            canvas.Fill(BloomKind.Of(kind).Outline(32).Moved(x, y), Color.White);
        }
    }

    static void Tube(SKCanvas canvas, SKPath course, Color color, float width)
    {
        canvas.Stroke(course.Moved(0, 8), "#00000040", width + 6, blur: 4);
        canvas.Stroke(course, color.Darker(0.4f), width + 8);
        canvas.Stroke(course, color, width);
        canvas.Stroke(course.Moved(-width / 5, -width / 5), Palette.Shine(0.4f), width / 5, blur: 1.5f);
    }

    static void Pipe(SKCanvas canvas, SKPath course)
    {
        Tube(canvas, course, Copper, 78);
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
