namespace Quorvel.Content;

/// <summary>
/// Paints the frame of the classic and sliding boards, 100 units to a world unit. The square board is painted whole; the strips
/// and corners of a shaped board are cut from the same painting of a small sample, so that they meet without a seam.
/// </summary>
static class FrameArt
{
    const float Thickness = BoardFrameManager.RailThickness * 100, Board = 930;
    const float Gap = 5, Lip = 20, ShadowRoom = 36, Sample = 400;

    /// <summary>From the edge of the cells to the middle of the rail's face.</summary>
    const float RailMiddle = (Gap + Thickness) / 2;

    /// <summary>Clear room beyond the rail, which keeps its edge smooth.</summary>
    const float Margin = 4;

    public static Sprite Square(FrameStyle style)
    {
        const float half = Board / 2, side = Board + 2 * (Thickness + Margin);
        return Cut(SKRect.Create(-side / 2, -side / 2, side, side + Lip + ShadowRoom), Vector2.Zero, canvas =>
        {
            var floor = Shape.Rect(-half, -half, Board, Board, 14);
            var dice = new Random(3);
            Rail(canvas, floor, style, Ink.Down(style.Face.Lighter(0.14f), style.Face.Darker(0.08f)));
            canvas.Inside(floor, () => Soil(canvas, floor, style.Floor));
            canvas.Around(4, () =>
            {
                for (var x = -half + FrameGrains.Length / 2; x < half; x += FrameGrains.Length)
                    canvas.At(x, -half - RailMiddle, () => style.Grain(canvas, style.Face, dice));
            });
            for (var corner = 0; corner < 4; corner++)
                Boss(canvas, style, Shape.Polar(45 + 90 * corner, (half + RailMiddle - 8) * MathF.Sqrt(2)), 1.35f);
        });
    }

    /// <summary>The strip on the side of a cell that <paramref name="outward"/> points to, with y running down.</summary>
    public static Sprite Strip(FrameStyle style, Vector2 outward)
    {
        var along = Vector2.Abs(new(outward.Y, outward.X)) * FrameGrains.Length / 2;
        var edge = outward * Sample;
        return Cut(Between(edge - along, edge + along + Reach(outward)), edge + outward * Thickness / 2, canvas =>
        {
            Rail(canvas, SampleFloor(), style, style.Face);
            var middle = edge + outward * RailMiddle;
            canvas.At(middle.X, middle.Y, () => style.Grain(canvas, style.Face, new Random(1)), outward.X * -90);
        }, seamless: true);
    }

    /// <summary>The corner that turns round a cell, on the diagonal that <paramref name="outward"/> points to.</summary>
    public static Sprite OuterCorner(FrameStyle style, Vector2 outward)
    {
        var point = outward * Sample;
        return Cut(Between(point, point + Reach(outward)), point + outward * Thickness / 2, canvas =>
        {
            Rail(canvas, SampleFloor(), style, style.Face);
            Boss(canvas, style, point + outward * (RailMiddle - 6.5f), 0.9f);
        }, seamless: true);
    }

    /// <summary>The corner of a hole, which covers the crossing of two strips. Those already throw its shadow.</summary>
    public static Sprite InnerCorner(FrameStyle style, Vector2 outward)
    {
        var point = outward * Sample;
        return Cut(Between(point, point - outward * Thickness), point - outward * Thickness / 2, canvas =>
        {
            Rail(canvas, Shape.Rect(-2 * Sample, -2 * Sample, 4 * Sample, 4 * Sample).Minus(SampleFloor()), style, style.Face, shadow: 0);
            Boss(canvas, style, point - outward * RailMiddle, 0.9f);
        }, seamless: true);
    }

    static SKPath SampleFloor() => Shape.Rect(-Sample, -Sample, 2 * Sample, 2 * Sample);

    // Light comes from above, so below a rail there are also its lip and its shadow.
    static Vector2 Reach(Vector2 outward) => outward * (Thickness + Margin) + new Vector2(0, outward.Y > 0 ? Lip + ShadowRoom : 0);

    static void Rail(SKCanvas canvas, SKPath floor, FrameStyle style, Ink face, float shadow = 0.42f)
    {
        var (outer, opening) = (Grown(floor, Thickness - 1.5f), Grown(floor, Gap));
        var edge = style.Face.Darker(0.42f);
        canvas.Shadow(Grown(floor, Thickness - 16), Lip + 30, 8, shadow);
        canvas.Draw(outer.Moved(0, Lip), edge, style.Face.Darker(0.55f), 3);
        canvas.Fill(outer, face);
        canvas.Inside(outer, () =>
        {
            canvas.Stroke(outer.Moved(0, -2), style.Face.Darker(0.15f), 6, blur: 1.5f);
            canvas.Stroke(Grown(floor, Thickness - 5.5f).Moved(0, 1), style.Face.Lighter(0.6f).WithAlpha(0.75f), 2.6f);
        });
        canvas.Stroke(outer, edge, 3);
        canvas.Stroke(opening.Moved(0, 2), style.Face.Lighter(0.5f).WithAlpha(0.8f), 4);
        canvas.Draw(opening, style.Floor, edge, 2.5f);
    }

    /// <summary>The floor lies bare whenever the cells come or go.</summary>
    static void Soil(SKCanvas canvas, SKPath floor, Color color)
    {
        canvas.Fill(floor, Ink.Outward(color.Lighter(0.07f), color));
        ChannelArt.Gravel(canvas, floor.Bounds, color);
        canvas.Stroke(floor.Moved(0, 8), color.Darker(0.5f).WithAlpha(0.55f), 36, blur: 12);
    }

    static void Boss(SKCanvas canvas, FrameStyle style, Vector2 at, float scale) =>
        canvas.At(at.X, at.Y, () => style.Boss(canvas), scale: scale);

    static SKPath Grown(SKPath shape, float by) => IconArt.Rounded(shape, 2 * by);

    static SKRect Between(Vector2 a, Vector2 b) => new SKRect(a.X, a.Y, b.X, b.Y).Standardized;

    static Sprite Cut(SKRect window, Vector2 pivot, Action<SKCanvas> paint, bool seamless = false) =>
        new(window.Width, window.Height, canvas =>
        {
            canvas.Translate(-window.Left, -window.Top);
            paint(canvas);
        })
        {
            Pivot = new((pivot.X - window.Left) / window.Width, (window.Bottom - pivot.Y) / window.Height),
            Seamless = seamless,
        };
}
