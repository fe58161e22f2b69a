/*
 * Paints man-made things with the canvas and helpers that the rest of the class provides. Apart
 * from the window, which is centred, and the fence, which takes its position, they stand on the
 * origin with height running to negative y, so callers place and scale them with Put. Each is
 * built from back to front, and later shapes hide the joints of earlier ones.
 */
namespace Quorvel.Content;

/// <summary>Things built by hand that several places share.</summary>
sealed partial class Landscaper
{
    public void Cottage(Color walls, Color roof, Color windows)
    {
        FootShadow(115);
        // The chimney precedes the roof, which hides its foot.
        Body(Shape.Rect(34, -176, 24, 60, 3), "#c47a5a", 5);
        Body(Shape.Rect(-82, -90, 164, 92, 4), walls, 8);
        // Shade under the eaves. The roof comes down to -78, so only the lowest 8 units of this
        // strip stay visible.
        Fill("M-82-90H82V-70H-82Z", shadowColor.WithAlpha(0.16f));
        Body(Shape.Path("M-104-84L-66-152Q-63-157-56-157H56Q63-157 66-152L104-84Q106-78 98-78H-98Q-106-78-104-84Z"), roof, 7);
        Line("M-74-130H74M-88-105H88", roof.Darker(0.16f), 3);
        Body(Shape.Path("M-16 2V-38A16 16 0 0 1 16-38V2Z"), bark, 4);
        PutAll(() => Window(windows), (-50, -40, 1), (50, -40, 1));
    }

    public void Window(Color glass)
    {
        canvas.Draw(Shape.Rect(-14, -14, 28, 28, 5), Ink.Down(glass.Lighter(0.4f), glass), "#fffaf0", 4);
        Line("M0-14V14M-14 0H14", "#fffaf0", 3);
    }

    /// <summary>A picket fence with its foot along <paramref name="y"/>; the pickets take the colours in turn.</summary>
    public void Fence(float y, float from, float to, params Color[] colors)
    {
        // At least one colour is required: the rails use the first, darkened, and the pickets
        // cycle through them all.
        canvas.Fill(Shape.Rect(from, y - 4, to - from, 14, 7), shadowColor.WithAlpha(0.16f), 4);
        foreach (var rail in (float[])[y - 44, y - 20]) canvas.Fill(Shape.Rect(from, rail, to - from, 8), colors[0].Darker(0.2f));
        var picket = Shape.Path("M-9 0V-54Q-8-60 0-68Q8-60 9-54V0Z");
        // Pickets stand 30 apart and the end counts: from 0 to 90 gives four, from 0 to 100 also
        // four, with the rails running on past the last.
        for (var i = 0; from + i * 30 <= to; i++) Body(picket.Moved(from + i * 30, y), colors[i % colors.Length], 4);
    }

    public void SailBoat(Color sail)
    {
        Foam(66);
        Bar("M0-16V-146", bark, 6);
        Body(Shape.Path("M6-140Q62-90 64-32H6Z"), "#ffffff", 6);
        Body(Shape.Path("M-6-124Q-26-70-54-32H-6Z"), sail, 5);
        Fill("M0-148L26-141L0-134Z", sail);
        // The hull goes on last to cover the foot of the mast. Its bottom lies just below the
        // origin, which is the waterline.
        Body(Shape.Path("M-64-24H70Q58 2 36 2H-38Q-56 2-64-24Z"), "#c8663c", 6);
    }

    public void Ball(Color first, Color second)
    {
        FootShadow(50);
        var ball = Shape.Circle(0, -46, 48);
        canvas.Draw(ball, "#fffdf6", first.Darker(0.3f), 3);
        // The panels are drawn roughly and overrun the ball; the clip gives them their round edge.
        canvas.Inside(ball, () =>
        {
            Fill("M-14-80Q-60-50-40 0L-70-10V-90ZM-14-80Q30-60 36 0L70-40Q40-84-14-80Z", first);
            Fill("M-14-80Q-34-40-18 6H14Q10-50-14-80Z", second);
        });
        // A translucent light and shade over the finished panels, so that both colours look
        // equally round.
        canvas.Fill(ball, Ink.Ball(Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0), shadowColor.WithAlpha(0.3f)));
        Dot(-14, -79, 8, "#fffdf6");
    }
}
