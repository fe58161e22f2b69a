namespace Quorvel.Engine;

/// <summary>A number drawn anew for each particle. Written as one number or as a pair: <c>Speed = (200, 400)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public float Draw() => Min == Max ? Min : Rng.Range(Min, Max);

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}
