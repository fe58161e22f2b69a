namespace Quorvel.Gameplay;

/// <summary>The curve along which rewards fly.</summary>
public static class BezierMath
{
    public static Vector3 Bezier_2(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);
}
