/*
 * Paints the bird's body, head, wing and eyes, and a letter, as separate centred sprites, so that
 * each can be moved on its own. The painters share the plumage and edge colours, which keeps the
 * parts matching where they overlap. Within a part the order of painting is the depth: what is
 * drawn later covers the roots and seams of what came before.
 */
namespace Quorvel.Content;

/// <summary>Paints the visiting bird in parts, facing left. Each part has its joint in the middle, so that it turns about it.</summary>
static class BirdArt
{
    public const int EyeFrames = 3;

    static readonly Color Plumage = "#45a9f2", Edge = "#1f66b0";

    /// <summary>The body with its tail and feet; the soles are 64 units below the middle.</summary>
    public static Sprite Body() => Sprite.Centered(200, 140, canvas =>
    {
        // The tail feathers come first, so that the body hides their inner ends.
        foreach (var turn in new[] { -4, -22, -40 })
            canvas.Draw(Shape.Oval(34, 0, 32, 10).Moved(30, 18, turn), Ink.Across(Plumage, Plumage.Darker(0.22f)), Edge);
        var feet = Shape.Path("M-14 40V60l-10 2M-14 60l7 3M12 40V60l-10 2M12 60l7 3");
        // The same path is stroked twice; the narrower light stroke leaves a dark rim of 1.75
        // units on each side.
        canvas.Stroke(feet, "#b8650e", 8);
        canvas.Stroke(feet, "#ffb03a", 4.5f);
        var body = Shape.Oval(0, 4, 50, 45);
        canvas.Fill(body, Ink.Ball(Plumage.Lighter(0.3f), Plumage, Plumage.Darker(0.15f)));
        // The pale belly is clipped to the body, and the outline follows to cover the clipped
        // edge.
        canvas.Inside(body, () => canvas.Fill(Shape.Oval(-16, 16, 38, 42), Ink.Down("#ffb765", "#ffe2b0", "#fffaf0")));
        canvas.Stroke(body, Edge, 3.5f);
    });

    /// <summary>The head, about its neck.</summary>
    public static Sprite Head() => Sprite.Centered(130, 190, canvas => canvas.At(0, -26, () =>
    {
        // The whole head is painted 26 units above the middle, which leaves the neck at the
        // turning point. The crest feathers go under the skull.
        foreach (var turn in new[] { 44, 16, -12 }) canvas.Draw(Shape.Oval(0, -14, 6.5f, 15).Moved(2, -33, turn), Plumage, Edge);
        var head = Shape.Oval(0, 0, 43, 39);
        canvas.Fill(head, Ink.Ball(Plumage.Lighter(0.45f), Plumage, Plumage.Darker(0.08f)));
        canvas.Inside(head, () => canvas.Fill(Shape.Oval(-24, 8, 21, 27).Plus(Shape.Oval(6, 10, 25, 28)), "#fffaf0"));
        canvas.Stroke(head, Edge, 3.5f);
        foreach (var x in new[] { -32, 18 }) canvas.Fill(Shape.Oval(x, 17, 7.5f, 5), "#ff9d9d", blur: 1);
        canvas.Draw(Shape.Path("M-19 10Q-10 3-1 10Q-5 20-13 24Q-18 18-19 10Z"), Ink.Down("#ffd84a", "#ff9a1f"), "#c9720e", 2.5f);
    }));

    /// <summary>A wing, about its shoulder.</summary>
    public static Sprite Wing() => Sprite.Centered(150, 100, canvas =>
    {
        var wing = Shape.Path("M-8-6C8-24 44-12 66 12Q58 20 48 18Q48 30 34 28Q30 38 16 32C-4 26-14 8-8-6Z");
        canvas.Draw(wing, Ink.Down(Plumage.Lighter(0.25f), Plumage.Darker(0.2f)), Edge, 3.5f);
        canvas.Stroke(Shape.Path("M48 18Q38 10 28 6M34 28Q24 20 16 14"), "#ffffff90", 3);
    });

    /// <summary>An eye, from open (frame 0) to shut.</summary>
    public static Sprite Eye(int frame) => Sprite.Centered(24, 26, canvas =>
    {
        // Three frames give 1, 0.5 and exactly 0, so the comparison with 0 holds for the last one.
        // Frames outside 0 to 2 have no meaning here.
        var open = 1 - frame / (EyeFrames - 1f);
        if (open == 0)
        {
            // An oval of no height would show nothing, so the shut eye is a curved line instead.
            canvas.Stroke(Shape.Path("M-7 1Q0 7 7 1"), "#2c2a4a", 3.5f);
            return;
        }

        canvas.Fill(Shape.Oval(0, 0, 7, 9 * open), "#2c2a4a");
        // The glint shrinks and sinks with the lid: half open, it has radius 1.4 and sits at
        // -1.75.
        canvas.Fill(Shape.Circle(-2, -3.5f * open, 2.8f * open), "#ffffff");
    });

    public static Sprite Letter() => Sprite.Centered(92, 72, canvas =>
    {
        var paper = Shape.Rect(-38, -27, 76, 52, 7);
        canvas.Shadow(paper, drop: 3, blur: 2);
        canvas.Draw(paper, Ink.Down("#fffdf6", "#ffe9c2"), "#c9985a");
        canvas.Stroke(Shape.Path("M-35-23L0 5 35-23"), "#c9985a", 2.5f);
        // The heart is drawn last, over the point at (0, 5) where the flap's lines meet.
        canvas.Draw(Shape.Path("M0 15C-22 1-9-14 0-4C9-14 22 1 0 15Z"), Ink.Ball("#ff8a98", "#ee3d58"), "#b82440", 2);
    });
}
