/*
 * Supplies the grain and trim painters that RackStyle pairs up and RackArt calls. Grains space
 * their marks with Along and may overshoot, as RackArt clips them to the board. Trims aren't
 * clipped, so they have to end at the post by themselves, and their tops tuck behind the board
 * drawn later.
 */
namespace Quorvel.Content;

/// <summary>
/// What tells the rack styles apart. A grain runs along a board that reaches <c>half</c> to each side of the origin;
/// a trim hangs under the right half of a shelf and is mirrored for the left.
/// </summary>
static class RackTrims
{
    /// <summary>
    /// This is 438, 2 units inside the post's inner edge at 436, so that no gap shows beside it.
    /// </summary>
    const float Post = RackArt.PostX - 12;

    public static void WoodGrain(SKCanvas canvas, float half, Color paint)
    {
        // A fixed seed gives the same grain at each painting. The numbers are drawn in turn,
        // height before length, so an added call would alter the lines after it.
        var random = new Random(2);
        Along(half, 70, x => canvas.Stroke(
            Shape.Path($"M{x} {random.Next(-5, 10)}q30 -3 {random.Next(50, 110)} 0"), paint.Darker(0.3f).WithAlpha(0.45f), 2));
    }

    public static void BambooJoints(SKCanvas canvas, float half, Color paint) => Along(half, 122, x =>
    {
        canvas.Stroke(Shape.Path($"M{x} -18q4 18 0 36"), paint.Darker(0.36f), 5);
        canvas.Stroke(Shape.Path($"M{x + 6} -18q4 18 0 36"), paint.Lighter(0.55f), 4);
    });

    public static void Beading(SKCanvas canvas, float half, Color paint) =>
        Along(half, 26, x => canvas.Draw(Shape.Circle(x, 2, 4.5f), paint.Lighter(0.7f), paint.Darker(0.2f), 1.5f));

    public static void Rivets(SKCanvas canvas, float half, Color paint) =>
        Along(half, 81, x => canvas.Draw(Shape.Circle(x, 1, 5.5f), Ink.Ball("#fff3b8", "#d9a23a"), paint.Darker(0.4f), 1.5f));

    /// <summary>
    /// Stripes contrast with the board: red where red exceeds blue, else white. In the candy style
    /// the post (255 over 240) gets red, the shelf (111 under 200) white.
    /// </summary>
    public static void CandyStripes(SKCanvas canvas, float half, Color paint) =>
        Along(half, 46, x => canvas.Stroke(Shape.Line(x - 14, 24, x + 14, -24), paint.R > paint.B ? "#f2546ae0" : "#ffffffb0", 15));

    public static void Brackets(SKCanvas canvas) =>
        canvas.Draw(Shape.Path($"M{Post} 0h-74v12q52 4 60 44h14Z"), Ink.Down("#b9763a", "#d99a56"), "#7d4a1c");

    public static void BambooLeaves(SKCanvas canvas)
    {
        var leaf = Shape.Path("M0 0Q-34-16-84 0Q-34 12 0 0Z");
        foreach (var turn in new[] { -12, -42, -72 })
            canvas.Draw(leaf.Moved(Post, 4, turn, 0.75f), Ink.Down("#8fdc5a", "#3f9c3c"), "#2f7a2e", 2);
    }

    public static void Lace(SKCanvas canvas)
    {
        // Discs of radius 22 stand 44 apart and so just touch; starting at 22 makes the mirrored
        // halves meet at the middle.
        for (var x = 22; x < Post; x += 44)
            canvas.Draw(Shape.Circle(x, 6, 22).Minus(Shape.Circle(x, 16, 4.5f)), "#fffaf4", "#dcb3b4", 2.5f);
    }

    public static void Scrolls(SKCanvas canvas)
    {
        var scroll = Shape.Path($"M{Post} 54c-20-6-30-20-34-30c-8-22 24-24 22-6M{Post - 30} 30c-20-22-50-24-70-18c-16 8-4 26 6 16"
            + "M0 22c20-4 30-14 54-12c20 4 10 24-2 16");
        canvas.Stroke(scroll, "#274a47", 9);
        canvas.Stroke(scroll, "#6aa79d", 4);
    }

    public static void Icing(SKCanvas canvas)
    {
        var random = new Random(4);
        // Fourteen drips start at 0 to 403, the last ending at 434. Their lengths are 30 to 51, as
        // the upper bound is exclusive, and the seed makes both halves match.
        for (var x = 0; x < Post - 24; x += 31)
            canvas.Draw(Shape.Rect(x, -10, 31, random.Next(30, 52), 15), Ink.Down("#ff8fb4", "#ffc6da"), "#dd6590", 2);
    }

    public static void Swags(SKCanvas canvas)
    {
        const float span = Post / 2;
        // The span is 219, so swags start at 0 and 219, and the loop stops at the post.
        for (var x = 0f; x < Post; x += span)
        {
            canvas.Draw(Shape.Path($"M{x} 0v8q{span / 2} 50 {span} 0v-8Z"), Ink.Down("#6a35b8", "#a86ae8"), "#f5bb3c", 4);
            canvas.Draw(Shape.Path("M0 4L9 24 0 42-9 24Z").Moved(x, 0), Ink.Down("#fff09a", "#ffb62a"), "#c9820e", 2);
        }
    }

    static void Along(float half, float step, Action<float> paint)
    {
        // Marks fall on multiples of the step, which puts one at the middle and keeps both sides
        // equal. With half 488, a step of 122 gives nine marks from -488 to 488, and a step of 70
        // runs from -420 to 420.
        for (var x = -MathF.Floor(half / step) * step; x <= half; x += step) paint(x);
    }
}
