using SkiaSharp;

namespace Quorvel.Content;

/// <summary>
/// Paints scenery. Coordinates are those of the 1080 x 1920 design view, and a landscape runs on past it on every side.
/// Things that stand on the ground are painted with their foot at the origin and placed with <see cref="Put"/>.
/// </summary>
sealed partial class Landscaper(SKCanvas canvas)
{
    public const float Left = -180, Right = 1260, Top = -300, Bottom = 2220;
    public const float Width = Right - Left, Height = Bottom - Top;

    static readonly Color shadowColor = new(0.08f, 0.12f, 0.2f);

    readonly Random dice = new(7);

    public SKCanvas Canvas => canvas;

    /// <summary>A whole landscape, large enough for the tallest and the widest window.</summary>
    public static Sprite Landscape(Action<Landscaper> paint) =>
        new(Width, Height, canvas => canvas.At(-Left, -Top, () => paint(new(canvas)))) { Seamless = true };

    /// <summary>A small picture with the origin in its middle.</summary>
    public static Sprite Cutout(float width, float height, Action<Landscaper> paint) =>
        Sprite.Centered(width, height, canvas => paint(new(canvas)));

    public float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());

    public T OneOf<T>(params T[] choices) => choices[dice.Next(choices.Length)];

    public void Put(float x, float y, float scale, Action paint, float degrees = 0, bool mirrored = false) =>
        canvas.At(x, y, paint, degrees, scale, mirrored);

    /// <summary>Paints the same thing at several places, in the order given.</summary>
    public void PutAll(Action paint, params (float X, float Y, float Scale)[] places)
    {
        foreach (var (x, y, scale) in places) Put(x, y, scale, paint);
    }

    /// <summary>Strews things over a band of the ground; the nearer ones are larger and cover the farther ones.</summary>
    public void Strew(int count, float top, float bottom, Action paint, float farScale = 0.7f, float nearScale = 1.2f, float tilt = 0)
    {
        // Steps of the golden ratio spread the things evenly without lining them up.
        const float step = 0.618034f;
        var across = Between(0, 1);
        for (var i = 0; i < count; i++)
        {
            var depth = (i + Between(0, 1)) / count;
            across = (across + step + Between(-0.09f, 0.09f)) % 1;
            var scale = float.Lerp(farScale, nearScale, depth) * Between(0.8f, 1.15f);
            Put(Left + Width * across, float.Lerp(top, bottom, depth), scale, paint, Between(-tilt, tilt));
        }
    }

    /// <summary>Lines things up from one side to the other, a little out of step.</summary>
    public void Row(float y, float spacing, float scale, Action paint, float from = Left, float to = Right)
    {
        for (var x = from; x < to; x += spacing * Between(0.75f, 1.25f)) Put(x, y + Between(-6, 6), scale * Between(0.8f, 1.2f), paint);
    }

    /// <summary>Sunlight is warm: it lifts red and green more than blue, except in what is blue already.</summary>
    static Color Sunlit(Color color, float amount) => Color.Lerp(color, new(1, 1, MathF.Min(1, color.B + 0.25f), color.A), amount);

    /// <summary>Shade is lit by the sky, so it is cool; a plain darkening would turn snow and plaster grey.</summary>
    static Color Shaded(Color color) => color.Darker(0.07f) * new Color(0.86f, 0.89f, 0.97f);

    /// <summary>Fills a silhouette as a rounded body: a bright edge towards the sun and a band of shade away from it.</summary>
    public void Body(SKPath shape, Color color, float depth = 10)
    {
        canvas.Fill(shape, Sunlit(color, 0.38f));
        canvas.Inside(shape, () => canvas.Inside(shape.Moved(depth * 0.15f, depth * 0.3f), () =>
        {
            canvas.Fill(shape, Shaded(color));
            canvas.Fill(shape.Moved(-depth * 0.8f, -depth), Ink.Down(Sunlit(color, 0.16f), color));
        }));
    }

    /// <summary>A body with an outline, for things near enough to have one.</summary>
    public void Solid(SKPath shape, Color color, float depth = 8)
    {
        canvas.Stroke(shape, color.Darker(0.34f), 5);
        Body(shape, color, depth);
    }

    public void Solid(string outline, Color color, float depth = 8) => Solid(Shape.Path(outline), color, depth);

    /// <summary>A round bar along a line: a post, a stem, a rail.</summary>
    public void Bar(string line, Color color, float width)
    {
        var path = Shape.Path(line);
        canvas.Stroke(path, color.Darker(0.25f), width);
        canvas.Stroke(path.Moved(-width * 0.1f, -width * 0.1f), color, width * 0.6f);
    }

    public void Fill(string outline, Ink ink, float blur = 0) => canvas.Fill(Shape.Path(outline), ink, blur);

    public void Line(string line, Ink ink, float width, float blur = 0) => canvas.Stroke(Shape.Path(line), ink, width, blur);

    public void Dot(float x, float y, float radius, Ink ink) => canvas.Fill(Shape.Circle(x, y, radius), ink);

    public void Glow(float x, float y, float radius, Color color, float squash = 1) =>
        canvas.Fill(Shape.Oval(x, y, radius, radius * squash), Ink.Outward(color, color.WithAlpha(color.A * 0.35f), color.WithAlpha(0)));

    public void FootShadow(float radius) =>
        canvas.Fill(Shape.Oval(radius * 0.15f, 0, radius, radius * 0.2f), shadowColor.WithAlpha(0.22f), radius * 0.05f);

    /// <summary>Paints a body in upright stripes of a second colour.</summary>
    public void Striped(SKPath shape, Color color, Color stripe, float width, float degrees = 0)
    {
        Solid(shape, color, 6);
        var box = shape.TightBounds;
        var reach = box.Width + box.Height;
        canvas.Inside(shape, () => Put(box.MidX, box.MidY, 1, () =>
        {
            for (var x = -reach; x < reach; x += width * 2) canvas.Fill(Shape.Rect(x, -reach, width, reach * 2), stripe);
        }, degrees));
        canvas.Fill(shape, Ink.Across(Color.White.WithAlpha(0.2f), Color.White.WithAlpha(0), shadowColor.WithAlpha(0.22f)));
    }

    /// <summary>An oval with a bumpy edge, as of a crown of leaves or a scoop of ice cream.</summary>
    public SKPath Bumpy(float x, float y, float radiusX, float radiusY, int bumps)
    {
        var start = Between(0, 360);
        var corners = Enumerable.Range(0, bumps)
            .Select(i =>
                new Vector2(x, y) + Shape.Polar(start + (i + Between(-0.2f, 0.2f)) * 360 / bumps, 1) * new Vector2(radiusX, radiusY))
            .ToArray();
        using var path = new SKPathBuilder();
        path.MoveTo(corners[^1].X, corners[^1].Y);
        var last = corners[^1];
        foreach (var corner in corners)
        {
            var radius = Vector2.Distance(last, corner) * 0.6f;
            path.ArcTo(new(radius, radius), 0, SKPathArcSize.Small, SKPathDirection.Clockwise, new(corner.X, corner.Y));
            last = corner;
        }

        path.Close();
        return path.Detach();
    }
}
