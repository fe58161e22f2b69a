namespace Quorvel.Content;

/// <summary>What the frame of one board theme is made of.</summary>
/// <param name="Grain">Paints one length of rail, lying along the x axis with its middle on the origin.</param>
/// <param name="Boss">Paints the ornament of a corner, about 14 units in radius.</param>
public sealed record FrameStyle(string Theme, Color Face, Action<SKCanvas, Color, Random> Grain, Action<SKCanvas> Boss)
{
    public static IReadOnlyList<FrameStyle> All { get; } =
    [
        new("Grass", "#d99a55", FrameGrains.Oak, FrameBosses.Daisy),
        new("Classic", "#96552f", FrameGrains.InlaidWalnut, FrameBosses.BrassStud),
        new("Sand", "#4fbfc0", FrameGrains.RopedDriftwood, FrameBosses.Starfish),
        new("Ice", "#c4e4fd", FrameGrains.SnowBlocks, FrameBosses.Gem("#5cc8f7")),
        new("Lavender", "#ecd2a4", FrameGrains.Wicker, FrameBosses.Rosette),
        new("Rock", "#6f6878", FrameGrains.Cobbles, FrameBosses.Gem("#ff9d3c")),
    ];

    /// <summary>The ground that shows between the tiles.</summary>
    public Color Floor => CellTheme.Of(Theme).Bed.Darker(0.15f);

    /// <summary>The plainer cut of the first sprite set: the same colours, smooth, and simply nailed.</summary>
    public FrameStyle Plain => this with { Grain = (_, _, _) => { }, Boss = FrameBosses.Nail };
}
