namespace Quorvel.Content;

/// <summary>A kind of leaf, and how to paint one that points up from the origin.</summary>
/// <param name="Breadth">Half the leaf's width, as a share of its length.</param>
/// <param name="Belly">Below 1 the leaf is widest near its foot, above 1 near its tip.</param>
sealed record Foliage(Color Green, float Breadth, float Belly = 0.8f, int Teeth = 0, int Veins = 3)
{
    const int Samples = 48;

    public static readonly Foliage Shoot = new("#7fd24e", 0.32f, 1.05f, Veins: 0);
    public static readonly Foliage Oval = new("#52b544", 0.27f);
    public static readonly Foliage Toothed = new("#3f9f45", 0.3f, 0.8f, Teeth: 8);
    public static readonly Foliage Lance = new("#4fb24a", 0.13f, 0.85f, Veins: 0);
    public static readonly Foliage Strap = new("#58b851", 0.055f, 0.9f, Veins: 0);

    /// <summary>The same leaf deeper in the plant's own shade.</summary>
    public Foliage Shaded => this with { Green = Green.Darker(0.22f) };

    /// <summary>Paints the leaf with its tip turned <paramref name="curl"/> degrees clockwise.</summary>
    public void Paint(SKCanvas canvas, float length, float curl)
    {
        var steps = Enumerable.Range(0, Samples + 1).Select(i => i / (float)Samples).ToArray();
        IEnumerable<Vector2> Edge(float side) => steps.Select(t => Point(t, side, length, curl));

        var outline = Shape.Through(Edge(-1).Concat(Edge(1).Reverse()));
        canvas.Fill(outline, Green.Darker(0.7f).WithAlpha(0.25f), blur: 4);
        canvas.Fill(outline, Ink.Down(Green.Lighter(0.3f), Green, Green.Darker(0.18f)));
        canvas.Fill(Shape.Through(Edge(0).Concat(Edge(curl < 0 ? -1 : 1).Reverse())), Green.Darker(0.5f).WithAlpha(0.3f));
        var vein = Green.Lighter(0.65f).WithAlpha(0.55f);
        canvas.Stroke(Shape.Through(Edge(0).Take(Samples - 5), closed: false), vein, Math.Min(2.6f, length / 30));
        for (var i = 0; i < Veins * 2; i++)
        {
            var t = 0.12f + i / 2 * 0.62f / Veins;
            var ends = new[] { Point(t, 0, length, curl), Point(t + 0.17f, i % 2 == 0 ? -0.68f : 0.68f, length, curl) };
            canvas.Stroke(Shape.Through(ends, closed: false), vein.WithAlpha(0.4f), Math.Min(2, length / 40));
        }

        canvas.Stroke(outline, Green.Darker(0.48f), 2.4f);
    }

    /// <summary>The point at share t of the midrib, and from -1 to 1 across the blade.</summary>
    Vector2 Point(float t, float across, float length, float curl)
    {
        var rib = Vector2.Zero;
        const int Pieces = 8;
        for (var i = 0; i < Pieces; i++) rib += Shape.Polar(Heading(t * (i + 0.5f) / Pieces), length * t / Pieces);
        var swell = MathF.Pow(Math.Max(0, float.SinPi(MathF.Pow(t, Belly))), 0.85f);
        var bite = Teeth > 0 ? 0.86f + 0.18f * (t * Teeth % 1) : 1;
        return rib + Shape.Polar(Heading(t) + 90, across * length * Breadth * swell * bite);

        float Heading(float along) => curl * along * along - 90;
    }
}
