namespace Quorvel.Content;

/// <summary>What a tile is made of: its shades from top to bottom, the bank of a channel cut into it, and its grain.</summary>
public sealed record TileMaterial(Color Top, Color Bottom, Color Bank, Action<TileFace> Grain)
{
    /// <summary>The same material on the darker squares of the chequerboard.</summary>
    public TileMaterial Shaded => this with { Top = Color.Lerp(Top, Bottom, 0.55f), Bottom = Bottom + (Bottom - Top) * 0.5f };
}
