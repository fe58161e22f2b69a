namespace Quorvel.Gameplay;

/// <summary>A span of seconds or units that an effect draws from, both ends included.</summary>
public sealed record RandomFloat(float startVal, float endVal)
{
    public float randVal => Rng.Range(startVal, endVal);
}
