/*
 * Builds Skia paths from simple measurements, each call returning a new path that the caller owns.
 * Most outlines go through Build, with Circle resting on Oval, and Line and Star on Through. Plus,
 * Minus and Moved derive a further path and leave their inputs as they were, so calls can be
 * chained.
 */
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>Outlines for painters. Angles are in degrees, clockwise from the right, with y running down.</summary>
public static class Shape
{
    /// <summary>An outline from SVG path data, such as "M0 0C-30-22-26-62 0-86Z".</summary>
    public static SKPath Path(string svgData) =>
        SKPath.ParseSvgPathData(svgData) ?? throw new FormatException($"Bad path data: {svgData}");

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Rect(float left, float top, float width, float height, float corner = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), corner, corner));

    public static SKPath Arc(float x, float y, float radius, float startAngle, float sweep) =>
        Build(path => path.AddArc(new SKRect(x - radius, y - radius, x + radius, y + radius), startAngle, sweep));

    public static SKPath Line(float x0, float y0, float x1, float y1) => Through([new(x0, y0), new(x1, y1)], closed: false);

    /// <summary>
    /// Closing joins the last point back to the first; Line turns it off to stay an open stroke.
    /// </summary>
    public static SKPath Through(IEnumerable<Vector2> points, bool closed = true) =>
        Build(path => path.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), closed));

    /// <summary>A star with one point straight up.</summary>
    public static SKPath Star(float x, float y, int points, float outer, float inner) =>
        Through(Enumerable.Range(0, points * 2).Select(i => new Vector2(x, y) + Polar(i * 180f / points - 90, i % 2 == 0 ? outer : inner)));

    /// <summary>
    /// Working in half turns keeps quarter turns exact: 90 degrees gives an x of 0, without the
    /// residue that a rounded pi leaves. Where y runs up, as for particles, the same angles turn
    /// anticlockwise.
    /// </summary>
    public static Vector2 Polar(float degrees, float radius) =>
        new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180)) * radius;

    public static SKPath Plus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Union);

    public static SKPath Minus(this SKPath shape, SKPath other) => shape.Op(other, SKPathOp.Difference);

    /// <summary>
    /// Scales, then turns, then shifts, all about the origin: with scale 2, 90 degrees and x 10,
    /// the point (1, 0) goes to (2, 0), (0, 2) and at last (10, 2).
    /// </summary>
    public static SKPath Moved(this SKPath shape, float x, float y, float degrees = 0, float scale = 1)
    {
        var moved = new SKPath();
        shape.Transform(SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PostConcat(SKMatrix.CreateTranslation(x, y)), moved);
        return moved;
    }

    static SKPath Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        // Detach hands the finished path over, so it outlives the builder disposed here.
        return builder.Detach();
    }
}
