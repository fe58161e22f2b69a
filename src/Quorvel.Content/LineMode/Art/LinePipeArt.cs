using SkiaSharp;

namespace Quorvel.Content;

/// <summary>The glazed pipes of one line colour. The pieces are turned on the board, so their shading is the same on both flanks.</summary>
static class LinePipeArt
{
    const float Cell = 200;
    const float Bore = 76;

    /// <summary>Runs end beyond the cell, so that the sprite's own edge cuts them off square.</summary>
    public static Sprite Half(LineLook look) => Piece(look, "M0 0V160");

    public static Sprite Straight(LineLook look) => Piece(look, "M0-160V160");

    public static Sprite Corner(LineLook look) => Piece(look, "M-160 0H-66A66 66 0 0 0 0-66V-160");

    /// <summary>The collar over the joint of two upright pieces.</summary>
    public static Sprite Ring(LineLook look) => Sprite.Centered(116, 52, canvas =>
    {
        var collar = Shape.Rect(-46, -12, 92, 24, 9);
        canvas.Fill(Shape.Rect(-46, -15, 92, 30, 9), look.Outline.WithAlpha(0.5f), blur: 3.5f);
        var flank = look.Glaze.Lighter(0.25f);
        canvas.Draw(collar, Ink.Across(look.Shade, flank, look.Glaze.Lighter(0.6f), flank, look.Shade), look.Outline, 4);
    });

    /// <summary>An end cell: a stone well, brimming with the colour, its emblem afloat.</summary>
    public static Sprite Hole(LineLook look) => Sprite.Centered(Cell, Cell, canvas =>
    {
        canvas.Shadow(Shape.Circle(0, 0, 84), drop: 6, blur: 4, alpha: 0.55f);
        canvas.Fill(Shape.Circle(0, 4, 84), "#6e6557");
        var stone = Shape.Path("M-17-83Q0-87 17-83Q24-81 23-75L19-58H-19L-23-75Q-24-81-17-83Z");
        for (var i = 0; i < 10; i++)
        {
            canvas.Draw(stone.Moved(0, 0, 18 + i * 36), Ink.Linear(0, -90, 0, 110, "#fffcf2", "#b9b2a2"), "#7d7465");
        }

        var pool = Shape.Circle(0, 0, 66);
        canvas.Draw(pool, Ink.Ball(look.Glaze.Lighter(0.35f), look.Glaze, look.Shade), look.Outline, 5);
        canvas.Stroke(Shape.Arc(0, 0, 56, 205, 62), Color.White.WithAlpha(0.6f), 6);
        Emblem(canvas, look);
    });

    static void Emblem(SKCanvas canvas, LineLook look)
    {
        var emblem = look.Emblem().Moved(0, 0, scale: 1.05f);
        var edge = look.IsPale ? Color.White : look.Glaze.Darker(0.48f);
        canvas.Stroke(emblem.Moved(0, 3), edge, 8);
        canvas.Stroke(emblem, edge, 8);
        canvas.Fill(emblem, look.IsPale ? Ink.Down("#9c8fb0", "#6c6082") : Ink.Down(Color.White, look.Glaze.Lighter(0.82f)));
    }

    static Sprite Piece(LineLook look, string course) =>
        new(Cell, Cell, canvas => canvas.At(Cell / 2, Cell / 2, () => Run(canvas, look, course))) { Seamless = true };

    public static void Run(SKCanvas canvas, LineLook look, string course)
    {
        var run = Shape.Path(course);
        canvas.Stroke(run, Color.Black.WithAlpha(0.4f), Bore + 12, blur: 6);
        canvas.Stroke(run, look.Outline, Bore + 4);
        const int bands = 14;
        for (var band = 0; band < bands; band++)
        {
            var inward = band / (bands - 1f);
            var tone = Color.Lerp(look.Shade, look.Glaze, inward * 2.2f).Lighter(Math.Max(0, inward - 0.45f) * 0.6f);
            canvas.Stroke(run, tone, float.Lerp(Bore - 5, 14, inward));
        }
        canvas.Stroke(run, Color.White.WithAlpha(0.45f), 8, blur: 1.5f);
    }
}
