namespace Quorvel.Content;

/// <summary>
/// What the flowers of one water colour share. Each colour has an outline of its own, so that it can be told without its hue.
/// A petal is drawn pointing up from the origin, about 66 units long.
/// </summary>
public sealed record BloomKind(Color Body, Color Tip, Color Throat, Color Line, int Petals, string PetalPath)
{
    public const string Colors = "ROYGBPW";

    static readonly BloomKind[] Kinds =
    [
        new("#ff2f4b", "#ff8391", "#b50f33", "#93122f", 5, "M0 0C-42-14-40-64 0-64S42-14 0 0Z"),
        new("#ff7524", "#ffb468", "#d0420f", "#9f3a1c", 8, "M0 0C-26-24-25-63 0-63S26-24 0 0Z"),
        new("#ffdd34", "#fff6a6", "#eb9f12", "#a9760f", 14, "M0 0C-16-28-12-50 0-69C12-50 16-28 0 0Z"),
        new("#3fdc45", "#b6f98c", "#14982e", "#17702c", 4, "M0 0C-56-36-30-80 0-56C30-80 56-36 0 0Z"),
        new("#23aef8", "#97e0ff", "#0f6cd0", "#175a9e", 6, "M0 0C-30-22-18-48 0-70C18-48 30-22 0 0Z"),
        new("#b13cfc", "#dda2ff", "#7517c4", "#5c1896", 3, "M0 4C-62-18-38-58 0-71C38-58 62-18 0 4Z"),
        new("#ffffff", "#ffffff", "#c4bfd8", "#8d84a3", 11, "M0 0C-14-28-16-66 0-66S14-28 0 0Z"),
    ];

    /// <summary>The flowers of a colour character; white for one that is not a water colour.</summary>
    public static BloomKind Of(char color) => Kinds[Colors.IndexOf(color) is >= 0 and var index ? index : ^1];

    public SKPath Petal => Shape.Path(PetalPath);

    /// <summary>The angle from one petal to the next.</summary>
    public float Pitch => 360f / Petals;

    /// <summary>The flat outline of the open flower, for use as an emblem.</summary>
    public SKPath Outline(float radius) =>
        Enumerable.Range(0, Petals).Select(i => Petal.Moved(0, 0, i * Pitch, radius / 66))
            .Aggregate(Shape.Circle(0, 0, radius * 0.3f), (all, petal) => all.Plus(petal));
}
