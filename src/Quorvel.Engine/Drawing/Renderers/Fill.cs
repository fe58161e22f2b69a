namespace Quorvel.Engine;

/// <summary>The way a partly filled picture grows: in from one edge, or by a sweep about a point.</summary>
/// <param name="Origin">Fractions of the picture: the middle of the edge it grows from, or the point it sweeps about.</param>
/// <param name="StartAngle">Degrees anticlockwise from the right.</param>
/// <param name="Sweep">Degrees at full amount, negative for clockwise; 0 for a straight fill.</param>
public readonly record struct Fill(Vector2 Origin, float StartAngle = 0, float Sweep = 0)
{
    public static readonly Fill FromLeft = new(Anchor.Left), FromRight = new(Anchor.Right);
    public static readonly Fill FromBottom = new(Anchor.Bottom), FromTop = new(Anchor.Top);

    /// <summary>A full turn about the middle, from the top.</summary>
    public static readonly Fill Clockwise = new(Anchor.Center, 90, -360);

    /// <summary>The part of the unit square that a straight fill covers.</summary>
    internal Rect Covered(float amount)
    {
        var size = Origin.X == 0.5f ? new Vector2(1, amount) : new Vector2(amount, 1);
        return new(Origin * (Vector2.One - size), size);
    }

    /// <summary>Where the ray from the origin at an angle leaves the unit square.</summary>
    internal Vector2 Rim(float degrees)
    {
        // A ray reaches a corner every 45 degrees, also from the middle of an edge, where the square is twice as long as wide.
        var direction = Shape.Polar(degrees, 1) * Vector2.Max(Origin, Vector2.One - Origin);
        var reach = Vector2.Abs(Shape.Polar(degrees, 1));
        return Vector2.Clamp(Origin + direction / Math.Max(reach.X, reach.Y), Vector2.Zero, Vector2.One);
    }
}
