using SkiaSharp;

namespace Quorvel.Content;

/// <summary>One colour of water in the water-flow mode. Its emblem is the outline of the garden's flower of that colour.</summary>
sealed record WaterTint(PipeModeWaterColor Type, char Bloom, Color Light, Color Main, Color Deep)
{
    public static readonly WaterTint[] All =
    [
        new(PipeModeWaterColor.Blue, 'B', "#9fe8ff", "#24b2ff", "#0f6fd6"),
        new(PipeModeWaterColor.Red, 'R', "#ffa3a8", "#ff3d56", "#bf1238"),
        new(PipeModeWaterColor.Green, 'G', "#c6fb96", "#4ade40", "#16992f"),
    ];

    public SKPath Emblem(float radius) => BloomKind.Of(Bloom).Outline(radius);
}
