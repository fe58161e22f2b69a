namespace Quorvel.Content;

/// <summary>
/// Paints the board's flowers about the origin: six varieties of each water colour. Petals reach about 66 units and leaves
/// about 78, so a flower fits a square of <see cref="Extent"/>.
/// </summary>
public static partial class BloomArt
{
    public const int Varieties = 6;
    public const float Extent = 164;

    static readonly Color LeafDark = "#23803a", LeafLight = "#7ad14c", LeafLine = "#1c6a30", Shade = "#143c14";

    /// <summary>A variety: its rings of petals inside the outermost, how they are marked, its heart and its number of leaves.</summary>
    sealed record Variety(float[] InnerRings, Action<SKCanvas, BloomKind> Marking, Action<SKCanvas, BloomKind> Heart, int Leaves);

    static readonly Variety[] VarietyTable =
    [
        new([0.64f], Crease, SeedHeart, 4),
        new([], Veins, StamenHeart, 5),
        new([0.76f, 0.52f], Crease, SwirlHeart, 4),
        new([0.56f], PaleEdge, PearlHeart, 6),
        new([], Flame, SeedHeart, 3),
        new([0.6f], Freckles, StarHeart, 5),
    ];

    /// <summary>The whole open flower on its leaves.</summary>
    public static void Flower(SKCanvas canvas, char color, int variety = 1)
    {
        Leaves(canvas, variety);
        Head(canvas, color, variety);
    }

    /// <summary>The open flower without leaves.</summary>
    public static void Head(SKCanvas canvas, char color, int variety = 1)
    {
        Petals(canvas, color, variety);
        Crown(canvas, color, variety);
    }

    public static void Leaves(SKCanvas canvas, int variety)
    {
        canvas.Fill(Shape.Circle(0, 7, 50), Shade.WithAlpha(0.35f), blur: 7);
        canvas.Around(VarietyTable[variety - 1].Leaves, () => canvas.At(0, 0, () => Leaf(canvas), scale: 0.9f), firstAngle: 42);
    }

    /// <summary>One leaf, pointing up from the origin and 86 units long.</summary>
    public static void Leaf(SKCanvas canvas)
    {
        canvas.Draw(Shape.Path("M0 0C-34-22-30-62 0-86C30-62 34-22 0 0Z"), Ink.Across(LeafDark, LeafLight), LeafLine, 2);
        canvas.Stroke(Shape.Path("M0-4V-74M0-28l-12-12M0-28l12-12M0-48l-9-11M0-48l9-11"), Color.White.WithAlpha(0.3f), 2.2f);
    }

    /// <summary>The outermost ring of petals.</summary>
    public static void Petals(SKCanvas canvas, char color, int variety) =>
        Ring(canvas, BloomKind.Of(color), VarietyTable[variety - 1].Marking, scale: 1, turn: 0);

    /// <summary>The inner rings and the heart.</summary>
    public static void Crown(SKCanvas canvas, char color, int variety)
    {
        var (kind, look) = (BloomKind.Of(color), VarietyTable[variety - 1]);
        foreach (var (index, scale) in look.InnerRings.Index()) Ring(canvas, kind, look.Marking, scale, (index + 1) * kind.Pitch / 2);
        canvas.Fill(Shape.Circle(0, 2.5f, 16), kind.Line.WithAlpha(0.5f), blur: 3);
        look.Heart(canvas, kind);
    }

    /// <summary>The closed flower: a tight ball on a collar in the colour's outline; about 36 units in radius.</summary>
    public static void Bud(SKCanvas canvas, char color, int variety = 1)
    {
        var kind = BloomKind.Of(color);
        Ring(canvas, kind, VarietyTable[variety - 1].Marking, scale: 0.54f, turn: 0);
        var ball = Shape.Circle(0, 0, 21);
        canvas.Fill(ball.Moved(0, 3), kind.Line.WithAlpha(0.6f), blur: 3);
        canvas.Fill(ball, Ink.Ball(kind.Tip, kind.Body, kind.Throat));
        canvas.Inside(ball, () => canvas.Around(
            3 + variety % 3, () => canvas.Stroke(Shape.Path("M0 0Q13-6 8-22"), kind.Line.WithAlpha(0.75f), 1.8f), variety * 25));
        canvas.Stroke(ball, kind.Line, 2.2f);
        canvas.Fill(Shape.Oval(0, 0, 5, 3).Moved(-5, -12, -25), Color.White.WithAlpha(0.7f));
    }

    /// <summary>A petal in the air, white for tinting.</summary>
    public static void LoosePetal(SKCanvas canvas) =>
        canvas.Draw(Shape.Path("M0 15C-17 2-11-15 0-15S17 2 0 15Z"), Ink.Down(Color.White, "#ddd"), "#bbb", 1.5f);

    public static void Spark(SKCanvas canvas)
    {
        canvas.Fill(Shape.Circle(0, 0, 9), Color.White.WithAlpha(0.6f), blur: 4);
        canvas.Fill(Shape.Path("M0-20Q3-3 20 0Q3 3 0 20Q-3 3-20 0Q-3-3 0-20Z"), Color.White);
    }

    static void Ring(SKCanvas canvas, BloomKind kind, Action<SKCanvas, BloomKind> marking, float scale, float turn)
    {
        canvas.Fill(kind.Outline(66 * scale).Moved(0, 3.5f, turn), kind.Line.Darker(0.4f).WithAlpha(0.45f), blur: 2.5f);
        var petal = kind.Petal;
        canvas.At(0, 0, () => canvas.Around(kind.Petals, () =>
        {
            canvas.Fill(petal, Ink.Radial(0, 0, 68, kind.Throat, kind.Throat, kind.Body, kind.Body, kind.Tip));
            canvas.Inside(petal, () => marking(canvas, kind));
            canvas.Stroke(petal, kind.Line, 2.2f / MathF.Sqrt(scale));
        }), turn, scale);
    }
}
