namespace Quorvel.Content;

/// <summary>Paints a flower pot as seen from a little above, so that a plant can stand on its soil.</summary>
static class PotArt
{
    /// <summary>From the foot of a pot to the middle of its soil, and the room left above the soil and under the foot.</summary>
    public const float Soil = 124, Margin = 18;

    public static Sprite Pot(PotStyle style) =>
        new(204, Soil + 2 * Margin, canvas => canvas.At(102, Soil + Margin, () => Paint(canvas, style)));

    public static void Paint(SKCanvas canvas, PotStyle style)
    {
        var belly = Shape.Path(style.Outline);
        var edge = style.Glaze.Darker(0.42f);
        canvas.Fill(Shape.Oval(0, -1, 68, 8), "#3a1c0c60", blur: 4);
        if (style.Handles is { } handles)
        {
            canvas.Stroke(Shape.Path(handles), edge, 16);
            canvas.Stroke(Shape.Path(handles), style.Glaze.Lighter(0.2f), 10);
        }

        canvas.Fill(belly, style.Glaze);
        canvas.Inside(belly, () =>
        {
            style.Pattern(canvas);
            canvas.Fill(belly, Ink.Across("#ffffff10", "#ffffff48", "#ffffff00", edge.WithAlpha(0.1f), edge.WithAlpha(0.42f)));
            canvas.Fill(Shape.Oval(0, -102, 90, 18), edge.WithAlpha(0.4f), blur: 4);
        });
        canvas.Stroke(belly, edge, 3.5f);

        Rim(canvas, style.Rim);
    }

    static void Rim(SKCanvas canvas, Color paint) => canvas.At(0, -Soil, () =>
    {
        var edge = paint.Darker(0.42f);
        var round = Ink.Across(paint, paint.Lighter(0.3f), paint, paint.Darker(0.16f));
        canvas.Draw(Shape.Path("M-77 0V17Q-77 24-66 27Q0 41 66 27Q77 24 77 17V0Z"), round, edge, 3.5f);
        canvas.Stroke(Shape.Path("M-66 16Q-52 22-30 23"), Palette.Shine(0.55f), 4);
        canvas.Draw(Shape.Oval(0, 0, 77, 15), Ink.Down(paint.Lighter(0.15f), paint.Lighter(0.45f)), edge, 3.5f);
        canvas.Draw(Shape.Oval(0, 0, 66, 9.5f), Ink.Down("#3f2414", "#7a4a28"), edge, 2);
    });
}
