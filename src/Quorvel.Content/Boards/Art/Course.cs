namespace Quorvel.Content;

/// <summary>
/// The way water takes through a cell at angle 0: centre lines, and a basin where there is one. Bank, bed and water are
/// the same course at different widths. A cell spans -100 to 100; the lines run past its edges so that they stay open.
/// </summary>
public sealed record Course(string Lines, Func<float, SKPath>? Basin = null)
{
    public const float BankWidth = 80, BedWidth = 62, WaterWidth = 53;

    /// <summary>The radius of the bend in a corner pipe.</summary>
    public const float Bend = 74;

    const string UpArm = "M0 0V-130", RightArm = "M0 0H130", DownArm = "M0 0V130";

    /// <summary>The channel from the left side of a 2 x 2 piece's top-left place to its basin.</summary>
    public const string PortLine = "M-230-100H-172Q-132-100-84-66";

    /// <summary>A straight (1), corner (2) or tee (3) pipe.</summary>
    public static Course Pipe(int kind) => new(kind switch
    {
        1 => "M-130 0H130",
        2 => $"M0-130V-{Bend}A{Bend} {Bend} 0 0 0 {Bend} 0H130",
        _ => "M-130 0H130M0 0V130M-46 0A46 46 0 0 1 0 46A46 46 0 0 1 46 0",
    });

    /// <summary>The floor of a start or an end: a round basin with the arms of its shape, 1 to 4.</summary>
    public static Course Floor(int shape) => new(
        shape switch { 1 => UpArm, 2 => UpArm + DownArm, 3 => UpArm + RightArm, 4 => UpArm + RightArm + DownArm, _ => "M0 0" },
        width => Shape.Circle(0, 0, 27 + width / 2));

    public static SKPath PoolBasin(float width) => Shape.Rect(-92 - width / 2, -92 - width / 2, 184 + width, 184 + width, 34 + width / 2);

    public static SKPath FlowerBasin(float width) => Shape.Circle(0, 0, 92 + width / 2);

    /// <summary>A 2 x 2 piece with a channel for each of the given items, counted from 0.</summary>
    public static Course Piece(IEnumerable<int> ports, Func<float, SKPath> basin) =>
        new(string.Concat(ports.Select(port => Shape.Path(PortLine).Moved(0, 0, port * 90).ToSvgPathData())), basin);

    public SKPath Outline(float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Butt };
        return pen.GetFillPath(Shape.Path(Lines), resScale: 4).Plus(Basin?.Invoke(width) ?? new SKPath());
    }

    /// <summary>Evenly spaced points along a path, each with the direction of the path there in degrees.</summary>
    public static IEnumerable<(Vector2 Point, float Degrees)> Along(SKPath path, float spacing)
    {
        using var measure = new SKPathMeasure(path);
        do
        {
            var count = (int)MathF.Round(measure.Length / spacing);
            for (var i = 0; i < count; i++)
            {
                measure.GetPositionAndTangent((i + 0.5f) * measure.Length / count, out var point, out var heading);
                yield return (new(point.X, point.Y), float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)));
            }
        }
        while (measure.NextContour());
    }
}
