namespace Quorvel.Content;

/// <summary>One background of the flower room: the view outside, what the house is built of, and what hangs and stands in it.</summary>
sealed record GreenhouseStyle(
    Action<Landscaper> View, Color Frame, Color Wall, Color Floor, bool Planks, Color Foliage, Color Light, Action<SKCanvas> Garland)
{
    /// <summary>How far the window arches rise to a point, from 0 (round) to 1.</summary>
    public float Pointed { get; init; }

    /// <summary>The colour of the hour, laid over everything indoors.</summary>
    public Color Shade { get; init; } = Color.Clear;

    public static GreenhouseStyle[] All { get; } =
    [
        new(GreenhouseViews.Meadow, Frame: "#fffaf0", Wall: "#e39a6c", Floor: "#f0c98e", Planks: false, Foliage: "#4fae45",
            Light: "#fff7c4", canvas => GreenhouseGarlands.Vines(canvas, "#5dbb46", "#fff6f0")),
        new(GreenhouseViews.Orchard, Frame: "#a5e0c8", Wall: "#f6e3d4", Floor: "#e3b183", Planks: true, Foliage: "#58b56a",
            Light: "#fff0f0", GreenhouseGarlands.Wisteria) { Pointed = 1 },
        new(GreenhouseViews.Seaside, Frame: "#4f9fdc", Wall: "#f7f3ea", Floor: "#ead6b4", Planks: true, Foliage: "#2fa877",
            Light: "#ffffe8", GreenhouseGarlands.Bunting),
        new(GreenhouseViews.Autumn, Frame: "#9a5c38", Wall: "#c9b49c", Floor: "#d98f5f", Planks: false, Foliage: "#8da334",
            Light: "#ffdc96", canvas => GreenhouseGarlands.Vines(canvas, "#ee7a2c", "#ffd23e")) { Pointed = 0.5f, Shade = "#ff8a2a14" },
        new(GreenhouseViews.Winter, Frame: "#3d8a6c", Wall: "#c2685a", Floor: "#c98f5c", Planks: true, Foliage: "#2f8a5c",
            Light: "#ffffff", canvas => GreenhouseGarlands.Lamps(canvas, "#ff6a6a", "#ffd84a", "#6fd0ff")) { Pointed = 1 },
        new(GreenhouseViews.Night, Frame: "#d9b466", Wall: "#8b86bd", Floor: "#8c83c0", Planks: false, Foliage: "#2f8f7c",
            Light: "#b9c8ff80", canvas => GreenhouseGarlands.Lamps(canvas, "#ffe48a")) { Shade = "#2a237030" },
    ];
}
