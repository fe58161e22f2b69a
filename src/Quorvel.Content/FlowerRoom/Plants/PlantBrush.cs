namespace Quorvel.Content;

/// <summary>
/// Paints a plant at one moment of its life, from the soil at the origin upwards. A species lists its leaves, stems and
/// flowers at full size with the growth (0 to 1) at which each appears; the brush sizes them for the moment shown.
/// </summary>
sealed class PlantBrush(SKCanvas canvas, float growth)
{
    const float OpensAt = 0.6f;

    static readonly Color StemGreen = "#5cb843";
    static readonly SKPath BudBody = Shape.Path("M0 4C-27 0-25-34 0-56C25-34 27 0 0 4Z");
    static readonly SKPath BudFold = Shape.Path("M0 4C-27 0-25-34-4-52C10-36 14-12 0 4Z");
    static readonly SKPath Sepal = Shape.Path("M0 6C-22 4-26-14-21-32C-10-24 0-14 0 6Z");

    public SKCanvas Canvas => canvas;

    /// <summary>How far the plant is through a span of its growth, 0 to 1.</summary>
    public float Phase(float from, float to) => Math.Clamp((growth - from) / (to - from), 0, 1);

    /// <summary>The size of a part that appears at <paramref name="sprouts"/>: nothing before, then from small to 1.</summary>
    public float Size(float sprouts, float span = 0.7f) =>
        growth < sprouts ? 0 : float.Lerp(0.2f, 1, MathF.Pow(Phase(sprouts, Math.Min(1, sprouts + span)), 0.85f));

    public void Leaf(Foliage foliage, Vector2 at, float degrees, float length, float curl, float sprouts)
    {
        var size = Size(sprouts, 0.55f);
        if (size > 0) canvas.At(at.X, at.Y, () => foliage.Paint(canvas, length * size, curl), degrees);
    }

    /// <summary>Leaves that rise from the soil, each as lean, length and the growth at which it appears.</summary>
    public void Clump(Foliage foliage, float curl, params (float Lean, float Length, float Sprouts)[] leaves)
    {
        foreach (var (lean, length, sprouts) in leaves)
            Leaf(foliage, new(Math.Clamp(lean * 0.7f, -22, 22), 4), lean, length, MathF.Sign(lean) * curl, sprouts);
    }

    /// <summary>Leaves up a stem at the given shares of its length; a negative share is on the left.</summary>
    public void Leaves(Stalk stalk, Foliage foliage, float length, params float[] places)
    {
        foreach (var place in places)
        {
            var (t, side) = (Math.Abs(place), MathF.Sign(place));
            Leaf(foliage, stalk.At(t), stalk.Lean(t) + side * 52, length * (1.1f - t * 0.45f), side * 42, stalk.Sprouts + 0.03f + t * 0.3f);
        }
    }

    /// <summary>A stem to a tip at (x, -height); <paramref name="arch"/> lifts its middle so that the tip nods.</summary>
    public Stalk Stem(float x, float height, float sprouts, float width = 10, float arch = 0.55f)
    {
        var size = Size(sprouts, 0.85f);
        var foot = new Vector2(x * 0.16f, 2);
        var stalk = new Stalk(foot, foot + new Vector2(-x * 0.04f, -height * arch) * size,
            foot + new Vector2(x * 0.84f, -height) * size, sprouts, size);
        if (size > 0) Twig(stalk.Curve, width * (0.55f + 0.45f * size), StemGreen);
        return stalk;
    }

    public void Twig(SKPath curve, float width, Color color)
    {
        canvas.Stroke(curve, color.Darker(0.48f), width + 4);
        canvas.Stroke(curve, color, width);
        canvas.Stroke(curve.Moved(-width * 0.2f, 0), color.Lighter(0.4f), width * 0.28f);
    }

    /// <summary>The end of a stem: a pair of young leaves, then a bud that takes on its colour, then the open flower.</summary>
    public void Head(Stalk stalk, Color color, Action<SKCanvas, Color> flower, float scale = 1)
    {
        if (stalk.Size <= 0) return;
        var ripeness = Phase(stalk.Sprouts + 0.25f, Math.Min(1, stalk.Sprouts * 1.2f + 0.85f));
        if (ripeness <= 0) Shoot(stalk.Tip, stalk.Lean(1));
        else Blossom(stalk.Tip, stalk.Lean(1) * 0.7f, ripeness, color, flower, scale);
    }

    /// <summary>A bud or, once ripe enough, the flower it opens into.</summary>
    public void Blossom(Vector2 at, float degrees, float ripeness, Color color, Action<SKCanvas, Color> flower, float scale = 1)
    {
        if (ripeness <= 0) return;
        if (ripeness < OpensAt) canvas.At(at.X, at.Y, () => Bud(color, ripeness / OpensAt), degrees, scale * (0.5f + ripeness));
        else canvas.At(at.X, at.Y, () => flower(canvas, color), degrees, scale * (0.1f + 0.9f * ripeness));
    }

    public void Shoot(Vector2 at, float degrees)
    {
        foreach (var side in new[] { -1, 1 }) canvas.At(at.X, at.Y, () => Foliage.Shoot.Paint(canvas, 52, side * 34), degrees + side * 44);
    }

    void Bud(Color color, float blush)
    {
        var tint = blush < 0.3f ? Color.Lerp("#a5dc62", color, blush) : color;
        canvas.Petal(BudBody, tint.Darker(0.08f));
        canvas.Petal(BudFold, tint);
        canvas.BothSides(() => canvas.Petal(Sepal, StemGreen));
    }
}
