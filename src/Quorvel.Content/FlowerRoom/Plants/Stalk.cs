namespace Quorvel.Content;

/// <summary>The curve of a stem as far as it has grown.</summary>
/// <param name="Sprouts">The plant's growth at which the stem comes up.</param>
/// <param name="Size">How much of its full size it has, 0 to 1.</param>
readonly record struct Stalk(Vector2 Foot, Vector2 Knee, Vector2 Tip, float Sprouts, float Size)
{
    public SKPath Curve => Shape.Path(FormattableString.Invariant($"M{Foot.X} {Foot.Y}Q{Knee.X} {Knee.Y} {Tip.X} {Tip.Y}"));

    public Vector2 At(float t) => Vector2.Lerp(Vector2.Lerp(Foot, Knee, t), Vector2.Lerp(Knee, Tip, t), t);

    /// <summary>Degrees clockwise from straight up.</summary>
    public float Lean(float t)
    {
        var heading = Vector2.Lerp(Knee - Foot, Tip - Knee, t);
        return float.RadiansToDegrees(MathF.Atan2(heading.X, -heading.Y));
    }
}
