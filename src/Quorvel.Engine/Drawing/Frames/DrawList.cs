/*
 * Flattens the game's stage and then the overlay into one array of quads, with runs that say which
 * sprite each stretch shows. For each visible drawable, Draw sets the state and calls Place, then
 * the drawable's own Draw, which is to call Use before Add. Use reads the scale and outline that
 * Place works out, so Place comes first. Shapes pass through AddPolygon to Emit, which projects
 * them and drops those out of view. The buffers are reused, so a frame's spans hold only until the
 * next Build.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>A finished frame: projected, clipped quads from back to front.</summary>
public sealed partial class DrawList
{
    const float NudgeSeconds = 0.22f, NudgeShare = 0.007f, NudgesPerSecond = 18;

    readonly DrawQueue queue = new();
    readonly List<QuadRun> runs = [];
    Quad[] quads = new Quad[1024];
    int quadCount;
    Matrix4x4 projection;
    Vector2 halfView;
    bool multisampled;

    // The drawable being drawn.
    DrawState state;
    Matrix4x4 toWorld, toView;
    float pixelsPerUnit;
    bool glows;
    QuadRun run;

    public ReadOnlySpan<Quad> Quads => quads.AsSpan(0, quadCount);
    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>
    /// On the overlay's clock. Negative infinity makes the age infinite, so nothing swings until
    /// this is set.
    /// </summary>
    internal double NudgedAt { get; set; } = double.NegativeInfinity;

    internal DrawList Build(App app)
    {
        runs.Clear();
        (quadCount, halfView) = (0, app.ViewSize / 2);
        // The overlay's clock also runs while the game is paused, so a nudge still dies away then.
        Draw(app.Stage, Nudge((float)(app.Overlay.Time - NudgedAt)));
        Draw(app.Overlay, Matrix4x4.Identity);
        return this;
    }

    /// <summary>Draws what follows in the coordinates of this matrix.</summary>
    internal void Place(in Matrix4x4 localToWorld)
    {
        (toWorld, toView) = (localToWorld, localToWorld * projection);
        // The determinant is the area that one square local unit covers in the view. With M11 = 1
        // / 5.4, M22 = 1 / 9.6, a w of 1 and a view of 540 by 960, this gives 2500 and so 50
        // pixels per unit.
        var area = (toView.M11 * toView.M22 - toView.M12 * toView.M21) * halfView.X * halfView.Y;
        pixelsPerUnit = MathF.Sqrt(Math.Abs(area)) / toView.M44;
        if (state.Clip >= 0) PlaceClips();
    }

    /// <summary>Draws what follows from a sprite, one design unit of which is <paramref name="unitSize"/> local units long.</summary>
    internal void Use(Sprite sprite, float unitSize) =>
        run = new(sprite, pixelsPerUnit * Math.Abs(unitSize), state.Clip < 0 ? null : outline, outlineDetail, quadCount, 0, multisampled);

    internal void Add(Rect area, Rect uv, Color color) => Add(area, uv, color, color);

    internal void Add(Rect area, Rect uv, Color bottom, Color top)
    {
        var (min, max, uvMax, low, high) = (area.Min, area.Max, uv.Max, Premultiply(bottom), Premultiply(top));
        AddPolygon([new(min.WithZ(), uv.Min, low), new(new(max.X, min.Y, 0), new(uvMax.X, uv.Min.Y), low),
            new(max.WithZ(), uvMax, high), new(new(min.X, max.Y, 0), new(uv.Min.X, uvMax.Y), high)]);
    }

    /// <summary>A parallelogram from its middle and two half sides.</summary>
    internal void Add(Vector3 middle, Vector3 right, Vector3 up, Rect uv, Color color)
    {
        var (tint, uvMax) = (Premultiply(color), uv.Max);
        AddPolygon([new(middle - right - up, uv.Min, tint), new(middle + right - up, new(uvMax.X, uv.Min.Y), tint),
            new(middle + right + up, uvMax, tint), new(middle - right + up, new(uv.Min.X, uvMax.Y), tint)]);
    }

    /// <summary>A triangle of a sprite that fills an area; the corners are fractions of both.</summary>
    internal void Add(Rect area, Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        var tint = Premultiply(color);
        AddPolygon([new(area.At(a).WithZ(), a, tint), new(area.At(b).WithZ(), b, tint), new(area.At(c).WithZ(), c, tint)]);
    }

    /// <summary>The view swells by as much as it swings, so that no edge shows.</summary>
    static Matrix4x4 Nudge(float age)
    {
        if (age >= NudgeSeconds) return Matrix4x4.Identity;
        // Fades evenly to nothing: 0.007 at the start, 0.0035 after 0.11 seconds. The shift is at
        // most this reach, so an edge scaled out to 1 + reach never comes inside 1.
        var reach = NudgeShare * (1 - age / NudgeSeconds);
        return Matrix4x4.CreateScale(1 + reach) with { M41 = reach * float.SinPi(2 * NudgesPerSecond * age) };
    }

    void Draw(Stage stage, in Matrix4x4 nudge)
    {
        (projection, multisampled) = (stage.Camera.Projection * nudge, stage.Camera.Multisampled);
        queue.Collect(stage);
        for (var i = 0; i < queue.Count; i++)
        {
            (var drawable, state) = queue[i];
            if (state.Alpha * drawable.Color.A <= 0) continue;
            // The drawable's own mask goes inside those it inherits. The state is a copy, so its
            // siblings are not affected, and the index must be set before Place reads it.
            if (drawable.Mask is { IsActive: true } mask) state.Clip = queue.AddClip(mask.Frame(state.Clip));
            glows = drawable.Glows;
            Place(drawable.Object.Matrix);
            Log.Guard((drawable, list: this), static job => job.drawable.Draw(job.list));
        }
    }

    Vector4 Premultiply(Color color)
    {
        var alpha = Math.Min(color.A * state.Alpha, 1);
        // Half-transparent (1, 0.5, 0) becomes (0.5, 0.25, 0, 0.5), or (0.5, 0.25, 0, 0) when it
        // glows. The clamp keeps each channel within the byte that Project packs it into.
        return Vector4.Clamp(new Vector4(color.R, color.G, color.B, glows ? 0 : 1) * alpha, Vector4.Zero, Vector4.One);
    }

    void Emit(ReadOnlySpan<Vertex> polygon)
    {
        // A fan of quads about the first corner. An odd corner count repeats the last one: five
        // corners give 0 1 2 3 and 0 3 4 4. Fewer than three give nothing.
        for (var i = 1; i < polygon.Length - 1; i += 2)
        {
            if (quadCount == quads.Length) Array.Resize(ref quads, quadCount * 2);
            ref var quad = ref quads[quadCount];
            Project(polygon[0], out quad.A);
            Project(polygon[i], out quad.B);
            Project(polygon[i + 1], out quad.C);
            Project(polygon[Math.Min(i + 2, polygon.Length - 1)], out quad.D);
            // Dropped only when all four corners lie beyond the same edge, as a large quad can
            // cover the view with every corner outside. The slot is then simply written again.
            if ((Beyond(quad.A) & Beyond(quad.B) & Beyond(quad.C) & Beyond(quad.D)) is not 0) continue;
            // A run is listed with its first visible quad, so none is empty. The list holds a
            // copy, whose count must be kept in step.
            if (run.Count++ == 0) runs.Add(run);
            else CollectionsMarshal.AsSpan(runs)[^1].Count = run.Count;
            quadCount++;
        }
    }

    /// <summary>One bit for each edge of the view that a corner lies beyond.</summary>
    static int Beyond(in Corner corner)
    {
        var (x, y, w) = (corner.Place.X, corner.Place.Y, corner.Place.Z);
        // Comparing with w instead of dividing by it also serves corners behind the camera: (0, 0,
        // -1) sets all four bits.
        return (x < -w ? 1 : 0) | (x > w ? 2 : 0) | (y < -w ? 4 : 0) | (y > w ? 8 : 0);
    }

    void Project(in Vertex vertex, out Corner corner)
    {
        // The added half makes the casts below round to the nearest byte instead of down.
        var (seen, bytes) = (Vector4.Transform(vertex.Point, toView), vertex.Tint * 255 + new Vector4(0.5f));
        corner.Place = new(seen.X, seen.Y, seen.W);
        corner.Uv = vertex.Uv;
        corner.MaskUv = run.Mask is null ? default : Vector3.Transform(vertex.Point, toOutline).XY();
        corner.Tint = (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16 | (int)bytes.W << 24);
    }

    readonly record struct Vertex(Vector3 Point, Vector2 Uv, Vector4 Tint)
    {
        public Vertex Toward(in Vertex other, float t) =>
            new(Vector3.Lerp(Point, other.Point, t), Vector2.Lerp(Uv, other.Uv, t), Vector4.Lerp(Tint, other.Tint, t));
    }
}
