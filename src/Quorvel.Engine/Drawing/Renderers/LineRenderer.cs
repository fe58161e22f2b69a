/*
 * Turns each pair of neighbouring points into a row of equal quads, each handed to the draw list
 * as a centre and two half-length vectors.
 */
namespace Quorvel.Engine;

/// <summary>A line through points. With a sprite, the sprite is repeated along each stretch a whole number of times.</summary>
public sealed class LineRenderer : Drawable
{
    public List<Vector3> Points { get; } = [];
    public bool InWorldSpace { get; set; } = true;
    public bool Loop { get; set; }
    public float Width { get; set; } = 0.1f;
    public Sprite? Sprite { get; set; }

    internal override void Draw(DrawList list)
    {
        if (InWorldSpace) list.Place(Matrix4x4.Identity);
        var sprite = Sprite ?? Sprite.Solid;
        list.Use(sprite, Width / sprite.Size.Y);
        for (var i = 0; i < (Loop ? Points.Count : Points.Count - 1); i++)
        {
            var stretch = Points[(i + 1) % Points.Count] - Points[i];
            // Points that differ in z alone are skipped too: their flat direction is zero, and
            // normalising it would give NaN.
            if (stretch.XY() == default) continue;
            var across = Vector3.Normalize(new(-stretch.Y, stretch.X, 0)) * Width / 2;
            // With width 0.1 and a 20 by 10 sprite, one copy is 0.2 long, so a stretch of 0.66
            // rounds from 3.3 to 3 copies of 0.22.
            var repeats = Sprite is null ? 1 : Math.Max(MathF.Round(stretch.Length() / Width * sprite.Size.Y / sprite.Size.X), 1);
            var step = stretch / repeats;
            for (var n = 0.5f; n < repeats; n++) list.Add(Points[i] + step * n, step / 2, across, Rect.Unit, Color);
        }
    }
}
