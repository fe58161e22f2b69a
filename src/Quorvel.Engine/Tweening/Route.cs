/*
 * Turns waypoints into straight stretches with running distances, so that equal shares of progress
 * cover equal lengths. The constructor smooths the points if asked and measures them. At then
 * finds the stretch for a share and interpolates within it.
 */
namespace Quorvel.Engine;

/// <summary>A way through points, measured so that it can be travelled at an even pace.</summary>
sealed class Route
{
    const int StepsPerCurve = 10;

    readonly List<Vector3> points;
    readonly List<float> distances = [0];

    public Route(Vector3[] waypoints, bool curved)
    {
        // Consecutive repeats are dropped, since a stretch between equal points has no heading.
        points = [.. waypoints.Where((point, i) => i == 0 || point != waypoints[i - 1])];
        if (curved) points = [.. Smooth(points), points[^1]];
        for (var i = 1; i < points.Count; i++) distances.Add(distances[^1] + Vector3.Distance(points[i - 1], points[i]));
    }

    public (Vector3 Point, Vector3 Heading) At(float share)
    {
        if (points.Count == 1) return (points[0], default);
        var distance = share * distances[^1];
        // With distances 0, 2 and 10, a share of 0.6 is distance 6, halfway along the second
        // stretch.
        var next = 1;
        while (next < points.Count - 1 && distances[next] < distance) next++;
        var (from, to) = (points[next - 1], points[next]);
        return (Vector3.Lerp(from, to, Maths.InverseLerp(distances[next - 1], distances[next], distance)), to - from);
    }

    /// <summary>A Catmull-Rom spline, without its last point.</summary>
    static IEnumerable<Vector3> Smooth(List<Vector3> knots)
    {
        for (var i = 0; i < knots.Count - 1; i++)
        {
            // At either end the nearest knot stands in for the missing neighbour. Step 0 yields b
            // itself, so the curve passes through the knots.
            var (a, b, c, d) = (knots[Math.Max(i - 1, 0)], knots[i], knots[i + 1], knots[Math.Min(i + 2, knots.Count - 1)]);
            for (var step = 0; step < StepsPerCurve; step++)
            {
                var t = (float)step / StepsPerCurve;
                yield return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }
    }
}
