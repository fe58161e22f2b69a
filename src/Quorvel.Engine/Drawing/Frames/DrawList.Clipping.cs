/*
 * Cuts polygons to the masks over the current drawable before they become quads. Place calls
 * PlaceClips for a masked drawable, which gathers one matrix per mask, innermost first; AddPolygon
 * then cuts by each in turn and hands what is left to Emit.
 */
namespace Quorvel.Engine;

// Shapes are cut to their masks' rectangles here, so masked and plain quads can go to the screen in one batch.
public sealed partial class DrawList
{
    /// <summary>
    /// A cut adds at most one corner to a convex polygon, so a quad under seven nested masks still
    /// fits: 4 + 7 * 4 = 32.
    /// </summary>
    const int MostCorners = 32;

    readonly List<Matrix4x4> toClips = [];
    readonly Vertex[] cutFrom = new Vertex[MostCorners], cutTo = new Vertex[MostCorners];
    Matrix4x4 toOutline;
    Sprite? outline;
    float outlineDetail;

    void PlaceClips()
    {
        toClips.Clear();
        outline = null;
        for (var index = state.Clip; index >= 0; index = queue.Clips[index].Outer)
        {
            var clip = queue.Clips[index];
            toClips.Add(toWorld * clip.ToUnit);
            if (outline is null) (outline, toOutline) = (clip.Outline, toClips[^1]);
        }
        if (outline is null) return;
        var sharePerUnit = Math.Abs(toOutline.M11 * toOutline.M22 - toOutline.M12 * toOutline.M21);
        // The root is the outline's design units per local unit: a share of 0.25 and a 100 by 100
        // outline give 50, so 100 pixels per unit make a detail of 2.
        outlineDetail = pixelsPerUnit / MathF.Sqrt(sharePerUnit * outline.Size.X * outline.Size.Y);
    }

    void AddPolygon(ReadOnlySpan<Vertex> polygon)
    {
        // Written this way round, the test drops NaN as well as zero and negative scales.
        if (!(pixelsPerUnit > 0)) return;
        if (state.Clip < 0)
        {
            Emit(polygon);
            return;
        }

        polygon.CopyTo(cutFrom);
        var count = polygon.Length;
        foreach (var m in toClips)
        {
            // A column's dot product with (point, 1) is the point's x or y in the mask's unit
            // square. Four cuts keep 0 to 1 both ways, and their even number leaves the result in
            // cutFrom.
            var (x, y) = (new Vector4(m.M11, m.M21, m.M31, m.M41), new Vector4(m.M12, m.M22, m.M32, m.M42));
            count = Cut(cutFrom.AsSpan(0, count), x, cutTo);
            count = Cut(cutTo.AsSpan(0, count), Vector4.UnitW - x, cutFrom);
            count = Cut(cutFrom.AsSpan(0, count), y, cutTo);
            count = Cut(cutTo.AsSpan(0, count), Vector4.UnitW - y, cutFrom);
        }
        Emit(cutFrom.AsSpan(0, count));
    }

    /// <summary>Keeps the part of a convex polygon on the positive side of a plane.</summary>
    static int Cut(ReadOnlySpan<Vertex> polygon, Vector4 plane, Span<Vertex> kept)
    {
        if (polygon.IsEmpty) return 0;
        var (count, previous) = (0, polygon.Length - 1);
        var previousDepth = Vector4.Dot(plane, new(polygon[previous].Point, 1));
        for (var i = 0; i < polygon.Length; previous = i++)
        {
            var depth = Vector4.Dot(plane, new(polygon[i].Point, 1));
            var crosses = depth >= 0 != previousDepth >= 0;
            // The depths lie on different sides of zero, so the divisor is never 0: from 0.25 to
            // -0.75 the crossing is at 0.25.
            if (crosses) kept[count++] = polygon[previous].Toward(polygon[i], previousDepth / (previousDepth - depth));
            if (depth >= 0) kept[count++] = polygon[i];
            previousDepth = depth;
        }
        return count;
    }
}
