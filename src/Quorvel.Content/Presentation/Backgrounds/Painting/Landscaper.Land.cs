using SkiaSharp;

namespace Quorvel.Content;

/// <summary>Hills, mountains, rocks and water.</summary>
sealed partial class Landscaper
{
    /// <summary>All that lies below a smooth line through heights spaced evenly from the left edge to the right.</summary>
    public static SKPath Below(params float[] heights)
    {
        var step = (Width + 40) / (heights.Length - 1);
        float At(int i) => heights[Math.Clamp(i, 0, heights.Length - 1)];
        float Slope(int i) => (At(i + 1) - At(i - 1)) / 6;
        using var path = new SKPathBuilder();
        path.MoveTo(Left - 20, Bottom + 40);
        path.LineTo(Left - 20, heights[0]);
        for (var i = 1; i < heights.Length; i++)
        {
            var x = Left - 20 + i * step;
            path.CubicTo(x - step * 2 / 3, At(i - 1) + Slope(i - 1), x - step / 3, At(i) - Slope(i), x, At(i));
        }

        path.LineTo(Right + 20, Bottom + 40);
        path.Close();
        return path.Detach();
    }

    /// <summary>A line of hills with a sunlit crest, which turns to its foot colour within <paramref name="fall"/>.</summary>
    public void Hills(Color crest, Color foot, float fall, params float[] heights)
    {
        var land = Below(heights);
        var top = heights.Min();
        canvas.Fill(land, Ink.Linear(0, top, 0, top + fall, crest.Lighter(0.22f), foot.Lighter(0.22f)));
        canvas.Fill(land.Moved(0, 7), Ink.Linear(0, top, 0, top + fall, crest, foot));
    }

    /// <summary>Soft patches of light or shade that keep a wide ground from looking flat.</summary>
    public void Dapple(int count, float top, float bottom, Color color) => Strew(count, top, bottom, () => Glow(0, 0, 190, color, 0.26f));

    /// <summary>Darkens the near ground, so that the buttons stand out from it.</summary>
    public void Vignette(Color color) =>
        canvas.Fill(Shape.Rect(Left, 1560, Width, Bottom - 1560), Ink.Down(color.WithAlpha(0), color));

    /// <summary>A peak 520 wide and 300 high.</summary>
    public void Mountain(Color rock, Color? cap = null)
    {
        var outline = Shape.Path("M-260 0L-168-116L-136-128L-72-226L-52-232L-10-294Q0-306 12-292L70-206L96-198L160-102L186-94L260 0Z");
        canvas.Fill(outline, Ink.Down(rock.Lighter(0.05f), rock.Lighter(0.3f)));
        canvas.Inside(outline, () =>
        {
            if (cap is { } snow) Fill("M-160-310H160V-150L104-158L84-128L52-168L20-120L-14-172L-52-134L-70-170L-112-140L-160-170Z", snow);
            Fill("M0-310L-8-240L24-196L2-140L48-84L30 0H270V-310Z", Shaded(rock).WithAlpha(0.5f));
            Fill("M-72-226L-84-150L-58-104L-96-20L-30-100L-56-156Z", Shaded(rock).WithAlpha(0.28f));
        });
    }

    public void Rock(Color color)
    {
        FootShadow(78);
        Solid("M-66-4Q-74-30-50-56L-22-76Q-8-84 14-78L44-62Q70-36 68-6Q2 12-66-4Z", color, 14);
        Fill("M-48-52L-20-72Q-6-78 12-73L34-61L4-44L-26-40Z", color.Lighter(0.32f));
        Line("M4-44L12-22L4-8", color.Darker(0.2f), 3);
    }

    public void Pebble(Color color)
    {
        FootShadow(18);
        Body(Shape.Oval(0, -7, 16, 10), color, 4);
    }

    /// <summary>A flat stone set into the ground, with its middle at the origin.</summary>
    public void Slab(Color color)
    {
        var top = Shape.Path("M-70-6Q-62-28-8-28Q60-30 70-8Q76 18 12 22Q-72 24-70-6Z");
        canvas.Shadow(top, 13, 4, 0.25f);
        canvas.Fill(top.Moved(0, 9), color.Darker(0.25f));
        Body(top, color, 5);
    }

    /// <summary>Open water from a level horizon down, with glints that grow towards the viewer.</summary>
    public void Sea(float horizon, float reach, params Color[] colors)
    {
        canvas.Fill(Shape.Rect(Left, horizon, Width, Bottom - horizon), Ink.Linear(0, horizon, 0, reach, colors));
        Haze(horizon, 14, Color.White.WithAlpha(0.55f));
        Strew(60, horizon + 10, horizon + 170, () => Line("M-22 0H22", Color.White.WithAlpha(0.4f), 4), 0.5f, 1.2f);
    }

    /// <summary>The bed of a river that winds from a spring towards the viewer and widens on its way.</summary>
    public static SKPath River(float springX, float springY, float nearWidth)
    {
        Vector2 Bank(int step, float side)
        {
            var way = step / 120f;
            var depth = way * (0.25f + 0.75f * way);
            var middle = float.Lerp(springX, 540, way) - MathF.Sin(way * 14) * (18 + 120 * depth);
            var width = float.Lerp(36, nearWidth, depth) * (1 + 0.1f * MathF.Sin(depth * 37 + side));
            return new(middle + side * width / 2, float.Lerp(springY, Bottom + 30, depth));
        }

        var steps = Enumerable.Range(0, 121).ToArray();
        return Shape.Through(steps.Select(step => Bank(step, -1)).Concat(steps.Reverse().Select(step => Bank(step, 1))));
    }

    public void Ripple(Color color) => Line("M-48 0Q-36 10-24 0Q-12 12 0 0Q12 12 24 0Q36 10 48 0", color, 4.5f);

    /// <summary>The ring of foam round something that stands in water.</summary>
    public void Foam(float radius)
    {
        canvas.Fill(Shape.Oval(0, 2, radius * 1.3f, radius * 0.26f), Color.White.WithAlpha(0.22f));
        canvas.Fill(Bumpy(0, 0, radius, radius * 0.14f, 22), Color.White.WithAlpha(0.8f));
    }
}
