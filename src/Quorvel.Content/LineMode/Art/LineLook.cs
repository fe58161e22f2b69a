using SkiaSharp;
using static Quorvel.Gameplay.PipeLineLineColor;

namespace Quorvel.Content;

/// <summary>The glaze of one line colour and the emblem that tells it from its near neighbours.</summary>
sealed record LineLook(PipeLineLineColor Name, Color Glaze, Func<SKPath> Emblem)
{
    public static readonly LineLook[] All =
    [
        new(Red, "#ff4238", LineEmblems.Heart),
        new(Orange, "#ff9220", LineEmblems.Sun),
        new(Yellow, "#ffdc2e", LineEmblems.Star),
        new(Green, "#3fd23f", LineEmblems.Clover),
        new(Blue, "#3f6bff", LineEmblems.Drop),
        new(Indigo, "#7d55f0", LineEmblems.Moon),
        new(Purple, "#cf4df0", LineEmblems.Grapes),
        new(Write, "#f6f3ee", LineEmblems.Daisy),
        new(Crimson, "#c91f48", LineEmblems.Mushroom),
        new(Pink, "#ff8ac0", LineEmblems.Butterfly),
        new(Chartreuse, "#bdee3c", LineEmblems.Leaf),
        new(Brown, "#bd7e45", LineEmblems.Acorn),
        new(Cerulean, "#25aef5", LineEmblems.Fish),
        new(Gray, "#a3a9b3", LineEmblems.Bolt),
        new(DarkGreen, "#139a66", LineEmblems.Fir),
        new(Cyan, "#45ecdf", LineEmblems.Gem),
    ];

    public Color Outline => Glaze.Darker(0.62f);

    public Color Shade => Glaze.Darker(0.24f);

    /// <summary>A white emblem would be lost on a pale glaze.</summary>
    public bool IsPale => 0.3f * Glaze.R + 0.59f * Glaze.G + 0.11f * Glaze.B > 0.9f;
}
