/*
 * Draws the emblems that tell the line colours apart, each call returning a path built around the
 * origin by joining and cutting simple shapes. LineLook keeps the methods as functions, and
 * LinePipeArt enlarges the result by 1.05, strokes its edge 8 wide and fills it. Gaps narrower
 * than about 7.6 units therefore close up with the edge colour.
 */
using SkiaSharp;

namespace Quorvel.Content;

/// <summary>Sixteen silhouettes, each about 80 units across and centred, bold enough to read on the smallest cells.</summary>
static class LineEmblems
{
    public static SKPath Heart() => Shape.Path("M0 36C-52 2-42-32-18-32Q-6-32 0-19Q6-32 18-32C42-32 52 2 0 36Z");

    /// <summary>
    /// The rays start at 26 and the disc ends at 20, so the gap of 6 becomes a dark ring once the
    /// edge is stroked.
    /// </summary>
    public static SKPath Sun() => Around(8, Shape.Path("M-8-26L0-43L8-26Z")).Plus(Shape.Circle(0, 0, 20));

    public static SKPath Star() => Shape.Star(0, 3, 5, 43, 20);

    /// <summary>
    /// Each heart's tip lands at 36 × 0.54 - 18 = 1.4, just past the centre, so the three leaves
    /// join. The stem is added after Around, or it would be repeated too.
    /// </summary>
    public static SKPath Clover() =>
        Around(3, Heart().Moved(0, -18, scale: 0.54f)).Moved(0, -2).Plus(Shape.Path("M-3 0Q-3 26-8 40H3Q4 24 3 0Z"));

    public static SKPath Drop() =>
        Shape.Path("M0-42C14-22 28-6 28 11A28 28 0 0 1-28 11C-28-6-14-22 0-42Z").Minus(Shape.Path("M-19 9Q-18 28 0 30Q-12 22-19 9Z"));

    public static SKPath Moon() => Shape.Circle(0, 0, 38).Minus(Shape.Circle(18, -13, 30));

    /// <summary>
    /// Berries 22 wide stand 24 apart, which keeps them separate.
    /// </summary>
    public static SKPath Grapes() =>
        new[] { (-24, -12), (0, -12), (24, -12), (-12, 9), (12, 9), (0, 30) }.Aggregate(
            Shape.Path("M-2-26Q0-44 22-41Q16-26-2-26Z"), (bunch, at) => bunch.Plus(Shape.Circle(at.Item1, at.Item2, 11)));

    public static SKPath Daisy() => Around(5, Shape.Oval(0, -24, 14, 17)).Minus(Shape.Circle(0, 0, 11));

    public static SKPath Mushroom() => Shape.Path("M-39 6C-39-50 39-50 39 6ZM-11 11H11L15 32Q0 42-15 32Z")
        .Minus(Shape.Circle(-17, -10, 6)).Minus(Shape.Circle(3, -22, 6)).Minus(Shape.Circle(19, -7, 5));

    /// <summary>
    /// The right wing is the left with each x negated; change both together.
    /// </summary>
    public static SKPath Butterfly() => Shape.Path(
        "M-3-6C-14-38-44-38-39-14Q-36 0-22 3C-42 18-18 48-3 14ZM3-6C14-38 44-38 39-14Q36 0 22 3C42 18 18 48 3 14Z")
        .Plus(Shape.Oval(0, 2, 5, 22));

    public static SKPath Leaf() => Shape.Path("M-24 26C-44-14-8-36 33-33C36 8 14 44-20 29L-30 37L-34 33Z")
        .Minus(Shape.Path("M-20 18Q-6-4 18-18Q-2 4-16 22Z"));

    public static SKPath Acorn() => Shape.Path("M-33-5C-33-26-14-30-4-30L-2-42H7L5-30C18-30 33-24 33-5ZM-25 1H25Q26 30 0 41Q-26 30-25 1Z");

    public static SKPath Fish() =>
        Shape.Path("M-42 0C-26-32 8-30 21-6L38-21Q32 0 38 21L21 6C8 30-26 32-42 0Z").Minus(Shape.Circle(-22, -4, 5));

    public static SKPath Bolt() => Shape.Path("M14-42L-28 7H-5L-14 42L28-9H5Z");

    public static SKPath Fir() => Shape.Path("M0-43L21-16H11L29 6H17L35 27H7V39H-7V27H-35L-17 6H-29L-11-16H-21Z");

    public static SKPath Gem() => Shape.Path("M-21-30H21L37-11H-37ZM-37-6H37L0 39Z");

    /// <summary>
    /// The part is its own first copy, and the rest turn about the origin, so it must be set off
    /// centre beforehand. A count of 3 adds turns of 120 and 240 degrees.
    /// </summary>
    static SKPath Around(int count, SKPath part) =>
        Enumerable.Range(1, count - 1).Aggregate(part, (whole, i) => whole.Plus(part.Moved(0, 0, i * 360f / count)));
}
