namespace Quorvel.Content;

/// <summary>The strokes that the potted plants' flowers are made of. A petal points up from the origin.</summary>
static class Petalwork
{
    const float GoldenAngle = 137.508f;

    public static void Petal(this SKCanvas canvas, SKPath petal, Color color, Color? throat = null)
    {
        canvas.Fill(petal, color.Darker(0.75f).WithAlpha(0.22f), blur: 3);
        canvas.Draw(petal, Ink.Down(color.Lighter(0.38f), color, throat ?? color.Darker(0.22f)), color.Darker(0.42f), 2.2f);
    }

    /// <summary>A ring of petals, each with a pale crease down its middle.</summary>
    public static void Whorl(this SKCanvas canvas, int count, SKPath petal, Color color, float scale = 1,
        float turn = 0, Color? throat = null)
    {
        var shape = petal.Moved(0, 0, scale: scale);
        var length = -shape.TightBounds.Top;
        canvas.Around(count, () =>
        {
            canvas.Petal(shape, color, throat);
            canvas.Stroke(Shape.Line(0, -length * 0.3f, 0, -length * 0.76f), Color.White.WithAlpha(0.32f), 2.2f);
        }, turn);
    }

    /// <summary>The seeded disc in the middle of a flower.</summary>
    public static void SeedDisc(this SKCanvas canvas, float radius, Color color, Color seed, int seeds)
    {
        var disc = Shape.Circle(0, 0, radius);
        canvas.Shadow(disc, 3, 3);
        canvas.Draw(disc, Ink.Ball(color.Lighter(0.45f), color, color.Darker(0.25f)), color.Darker(0.45f), 2.4f);
        foreach (var at in Spiral(seeds, radius * 0.84f)) canvas.Fill(Shape.Circle(at.X, at.Y, 2.2f), seed);
    }

    /// <summary>Points spread evenly over a disc as seeds are, from the rim inwards.</summary>
    public static IEnumerable<Vector2> Spiral(int count, float radius) =>
        Enumerable.Range(0, count).Reverse().Select(i => Shape.Polar(i * GoldenAngle, radius * MathF.Sqrt((i + 0.3f) / count)));

    public static void Gleam(this SKCanvas canvas, string pathData, float width = 4) =>
        canvas.Stroke(Shape.Path(pathData), Color.White.WithAlpha(0.5f), width);

    /// <summary>Paints something and its mirror image.</summary>
    public static void BothSides(this SKCanvas canvas, Action paint)
    {
        paint();
        canvas.At(0, 0, paint, mirrored: true);
    }
}
