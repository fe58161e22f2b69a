/*
 * Paints two miniature game boards as sprites. Each first draws its tiles in picture units, then
 * scales the canvas so that positions can be given in the units of the board's own art. Both Tiles
 * and that scale use Side - 22 as the board's inner width, so a change to one must be made to the
 * other or the pieces leave their tiles.
 */
using static Quorvel.Engine.Shape;

namespace Quorvel.Content;

/// <summary>Small boards that stand for the line-drawing and water-flow modes on the home screen.</summary>
static class ModeArt
{
    const float Side = ThemePreview.Extent;

    public static Sprite Lines { get; } = Sprite.Centered(Side, Side, canvas =>
    {
        Tiles(canvas, cells: 3, "#8a6c46", "#6b5234", "#3e2e1c");
        // Three cells span 600 units, so their centres lie at -200, 0 and 200, the coordinates
        // used below.
        canvas.Scale((Side - 22) / 600);
        Line(canvas, PipeLineLineColor.Red, "M-200 0V-134A66 66 0 0 1-134-200H200", (-200, 0), (200, -200));
        Line(canvas, PipeLineLineColor.Blue, "M-200 200H-66A66 66 0 0 0 0 134V0", (-200, 200), (0, 0));
        Line(canvas, PipeLineLineColor.Yellow, "M200 0V200", (200, 0), (200, 200));
    });

    public static Sprite Waterworks { get; } = Sprite.Centered(Side, Side, canvas =>
    {
        const float Near = -TubeArt.Half, Far = TubeArt.Half;
        var tint = WaterTint.All[(int)PipeModeWaterColor.Blue];
        Tiles(canvas, cells: 2, "#347c8a", "#276473", "#153642");
        canvas.Scale((Side - 22) / (2 * TubeArt.Cell));
        Stack(canvas, Near, Near, 0, WallArt.Slab());
        // The clip ends at x 0 and y 0, which cuts the stub off at the line between the cells. The
        // tank follows and covers its near end.
        canvas.Inside(Rect(Near, 2 * Near, Far, 2 * Far), () => Stack(canvas, Near / 2, Near, 90, TubeArt.Stub()));
        Stack(canvas, Near, Near, 0, VesselArt.TankBack(), VesselArt.TankWater(tint), VesselArt.TankFront());
        Stack(canvas, Near + 50, Near - 50, 0, VesselArt.Wheel(tint));
        Stack(canvas, Far, Near, 180, TubeArt.Water(tint, curved: true), TubeArt.Tube(curved: true));
        Stack(canvas, Far, Far, 270, TubeArt.Water(tint, curved: true), TubeArt.Tube(curved: true));
        Stack(canvas, Near, Far, 0,
            WallArt.Slab(), VesselArt.BowlBack(tint), VesselArt.BowlWater(tint), VesselArt.BowlFront(), VesselArt.Flower(tint));
    });

    /// <summary>
    /// Layers are stamped in the order given, so pass the back first, then water, then front.
    /// </summary>
    static void Stack(SKCanvas canvas, float x, float y, float degrees, params Sprite[] layers) =>
        Array.ForEach(layers, layer => canvas.Stamp(layer, x, y, degrees: degrees));

    static void Tiles(SKCanvas canvas, int cells, Color light, Color dark, Color bed)
    {
        canvas.Draw(Rect(-Side / 2 + 2, -Side / 2 + 2, Side - 4, Side - 4, 32), bed, bed.Darker(0.4f), 4);
        var pitch = (Side - 22) / cells;
        for (var i = 0; i < cells * cells; i++)
        {
            // Index 5 of 3 cells a side is column 2, row 1. The tile is shorter than it is wide to
            // leave room for the darker copy 7 below, which shows as its edge.
            var tile = Rect((i % cells - cells / 2f) * pitch + 3, (i / cells - cells / 2f) * pitch + 2, pitch - 6, pitch - 11, 20);
            canvas.Fill(tile.Moved(0, 7), dark.Darker(0.2f));
            canvas.Fill(tile, Ink.Down(light, dark));
        }
    }

    static void Line(SKCanvas canvas, PipeLineLineColor color, string course, params (float X, float Y)[] ends)
    {
        // The enum's value is the index, so LineLook.All must keep the enum's order. Holes are
        // stamped after the run to cover its ends.
        var look = LineLook.All[(int)color];
        LinePipeArt.Run(canvas, look, course);
        foreach (var (x, y) in ends) canvas.Stamp(LinePipeArt.Hole(look), x, y);
    }
}
