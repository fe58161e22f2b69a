namespace Quorvel.Gameplay;

/// <summary>A range of whole numbers to draw from, without its upper end.</summary>
public sealed record RInt(int min, int max)
{
    public int Random => Rng.Range(min, max);
}
