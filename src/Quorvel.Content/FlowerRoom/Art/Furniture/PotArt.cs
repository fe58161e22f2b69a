namespace Quorvel.Content;

/// <summary>Paints a flower pot from the front.</summary>
static class PotArt
{
    /// <summary>From the foot of a pot to the top of its rim, and the room left under the foot for the shadow.</summary>
    public const float Height = 126, Margin = 16;

    public static Sprite Pot(PotStyle style) =>
        new(204, Height + 2 * Margin, canvas => canvas.At(102, Height + Margin, () => Paint(canvas, style)));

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
            canvas.Fill(Shape.Rect(-90, -110, 180, 22), edge.WithAlpha(0.4f), blur: 4);
        });
        canvas.Stroke(belly, edge, 3.5f);

        var rim = Shape.Rect(-77, -Height, 154, 30, 12);
        canvas.Draw(rim, Ink.Down(style.Rim.Lighter(0.3f), style.Rim, style.Rim.Darker(0.14f)), style.Rim.Darker(0.42f), 3.5f);
        canvas.Stroke(Shape.Line(-63, 8 - Height, 10, 8 - Height), "#ffffff80", 4);
    }
}
