namespace Quorvel.Content;

/// <summary>Paints what only the 2 x 2 pieces have. A piece spans -200 to 200; ports are painted for its top-left place.</summary>
public static class PieceArt
{
    /// <summary>A layer of the water in one port, fading into the basin's.</summary>
    public static void Stream(SKCanvas canvas, Action<Course> paint) =>
        ChannelArt.Fading(canvas, new(-104, -80), new(-48, -41), () => paint(new(Course.PortLine + "L-40-35")));

    /// <summary>Rings and flecks of light on a basin's water.</summary>
    public static void Ripples(SKCanvas canvas)
    {
        canvas.Fill(Shape.Circle(0, 0, 70), Color.White.WithAlpha(0.2f), blur: 18);
        (int, int, int)[] arcs = [(96, 195, 50), (96, 255, 12), (96, 20, 40), (68, 110, 60), (68, 300, 45), (38, 190, 90)];
        foreach (var (radius, start, sweep) in arcs)
            canvas.Stroke(Shape.Arc(0, 0, radius, start, sweep), Color.White.WithAlpha(0.42f), 4.5f);
    }

    /// <summary>The sluice gate across a pool's outlet, pale so that it can be tinted.</summary>
    public static void Gate(SKCanvas canvas)
    {
        var plank = Shape.Rect(-11, -42, 22, 84, 5);
        canvas.Fill(plank, Color.Black.WithAlpha(0.5f), blur: 3);
        canvas.Draw(plank, Ink.Across("#ddd", Color.White, "#ddd"), "#666", 2.5f);
        canvas.Stroke(Shape.Path("M-11-18H11M-11 0H11M-11 18H11"), "#777", 2.5f, cap: SKStrokeCap.Butt);
        foreach (var y in new[] { -37, 37 }) canvas.Draw(Shape.Rect(-15, y - 8, 30, 16, 5), Color.White, "#666", 2.5f);
    }

    public static void LilyPad(SKCanvas canvas)
    {
        var pad = Shape.Circle(0, 0, 24).Minus(Shape.Path("M0 0L30-14L30 6Z"));
        canvas.Fill(pad, Color.Black.WithAlpha(0.3f), blur: 3);
        canvas.Draw(pad, Ink.Outward("#a6e56a", "#4fae42"), "#2b7a33", 2);
        canvas.Inside(pad, () => canvas.Around(7, () => canvas.Stroke(Shape.Line(0, -3, 0, -18), Color.White.WithAlpha(0.35f), 1.6f)));
    }

    /// <summary>The shadow that a wall along the x axis throws 100 units down, white for tinting.</summary>
    public static void WallShadow(SKCanvas canvas) => canvas.Fill(
        Shape.Rect(-50, 0, 100, 100), Ink.Down(Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.25f), Color.White.WithAlpha(0)));
}
