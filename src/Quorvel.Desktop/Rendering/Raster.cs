namespace Quorvel.Desktop;

/// <summary>Where a rasterised sprite lies: texture coordinates are <c>Origin + Span * fraction</c>.</summary>
sealed record Raster(uint Texture, Vector2 Origin, Vector2 Span, bool IsOpaque)
{
    public int LastUsed { get; set; }
}
