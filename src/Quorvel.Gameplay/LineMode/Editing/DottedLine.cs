namespace Quorvel.Gameplay;

/// <summary>The tutorial's dotted trace of a line's solution.</summary>
/// <param name="arrow">Points right at angle 0, and stops short of its own position so that it does not cover an end cell.</param>
public sealed class DottedLine(LineRenderer dots, SpriteRenderer arrow) : Component
{
    const float DotsToACell = 3;

    public void Show(IEnumerable<Vector3> points, float cellSide, Color tint, int order, bool showArrow)
    {
        dots.Points.Clear();
        dots.Points.AddRange(points);
        dots.Width = cellSide / DotsToACell;
        dots.SortingOrder = arrow.SortingOrder = order;

        // The tints are those of the dark ground; the dots need the same hue at full brightness.
        var bright = tint * (1 / Math.Max(tint.R, Math.Max(tint.G, tint.B)));
        dots.Color = arrow.Color = bright.WithAlpha(1).Lighter(0.3f);

        arrow.Object.SetActive(showArrow);
        (arrow.Object.Position, arrow.Object.Scale) = (dots.Points[^1], cellSide / 2);
        arrow.Object.Angle = Maths.AngleOf((dots.Points[^1] - dots.Points[^2]).XY());
    }
}
