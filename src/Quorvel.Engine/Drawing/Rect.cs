namespace Quorvel.Engine;

/// <summary>An upright rectangle, from its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The point at a fraction of the way across and up.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;
}
