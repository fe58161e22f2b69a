namespace Quorvel.Gameplay;

/// <summary>A range to draw from, both ends included.</summary>
public sealed record RFloat(float min, float max)
{
    public float Random => Rng.Range(min, max);
}
