using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>The few strokes that every painter is made of.</summary>
public static class Brushwork
{
    public static void Fill(this SKCanvas canvas, SKPath shape, Ink ink, float blur = 0)
    {
        using var paint = ink.PaintFor(shape, blur);
        canvas.DrawPath(shape, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath shape, Ink ink, float width, float blur = 0, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var paint = ink.PaintFor(shape, blur);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, width, cap, SKStrokeJoin.Round);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills a shape and outlines it.</summary>
    public static void Draw(this SKCanvas canvas, SKPath shape, Ink fill, Ink outline, float width = 3)
    {
        canvas.Fill(shape, fill);
        canvas.Stroke(shape, outline, width);
    }

    /// <summary>The soft shadow that a shape throws below itself.</summary>
    public static void Shadow(this SKCanvas canvas, SKPath shape, float drop = 8, float blur = 6, float alpha = 0.35f) =>
        canvas.Fill(shape.Moved(0, drop), new Color(0.1f, 0.12f, 0.08f, alpha), blur);

    /// <summary>Paints with the origin moved, then turned clockwise, then scaled.</summary>
    public static void At(this SKCanvas canvas, float x, float y, Action paint, float degrees = 0, float scale = 1, bool mirrored = false)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(mirrored ? -scale : scale, scale);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints <paramref name="count"/> times, turned evenly about the origin.</summary>
    public static void Around(this SKCanvas canvas, int count, Action paint, float firstAngle = 0)
    {
        for (var i = 0; i < count; i++) canvas.At(0, 0, paint, firstAngle + i * 360f / count);
    }

    /// <summary>Paints only within a shape.</summary>
    public static void Inside(this SKCanvas canvas, SKPath shape, Action paint)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints another sprite with its middle on a point.</summary>
    public static void Stamp(this SKCanvas canvas, Sprite sprite, float x, float y, float scale = 1, float degrees = 0) =>
        canvas.At(x, y, () => canvas.At(-sprite.Size.X / 2, -sprite.Size.Y / 2, () => sprite.Paint(canvas)), degrees, scale);
}
