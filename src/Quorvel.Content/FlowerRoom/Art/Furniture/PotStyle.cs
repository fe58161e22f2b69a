/*
 * Describes a pot as data, and holds the shared list of pots to choose from. PotArt.Paint reads a
 * style from back to front: handles, glazed belly, pattern, then rim.
 */
namespace Quorvel.Content;

/// <summary>One flower pot: its outline (standing on the origin), its glaze, its rim and the pattern on its belly.</summary>
sealed record PotStyle(string Outline, Color Glaze, Color Rim, Action<SKCanvas> Pattern)
{
    /// <summary>
    /// The outlines all run from a mouth at y -104 to a foot at y 0. Keep the mouth within 77 units
    /// of the middle and at that height, since the rim painted over it hides the open edge.
    /// </summary>
    const string Tapered = "M-66-104H66L52-12Q50 0 38 0H-38Q-50 0-52-12Z";
    const string Round = "M-58-104H58C92-74 82-14 40 0H-40C-82-14-92-74-58-104Z";
    const string Square = "M-68-104H68L65-10Q64 0 54 0H-54Q-64 0-65-10Z";
    const string Barrel = "M-64-104H64Q78-52 58-4Q56 0 50 0H-50Q-56 0-58-4Q-78-52-64-104Z";
    const string Cup = "M-72-104H72C72-50 54-22 26-16Q48-10 48 0H-48Q-48-10-26-16C-54-22-72-50-72-104Z";

    /// <summary>What sticks out behind the belly, such as handles or ears.</summary>
    public string? Handles { get; init; }

    /// <summary>
    /// Positions matter: RackArt.Thumbnail takes entries 0 and 1 for its sample pots, so reordering
    /// the list changes those pictures.
    /// </summary>
    public static PotStyle[] All { get; } =
    [
        new(Tapered, "#e0824f", "#e88e58", _ => { }),
        new(Round, "#5ec9b4", "#fff4dc", canvas => PotPatterns.Dots(canvas, "#fffaf0", 8)),
        new(Tapered, "#ffd257", "#ff8d6b", PotPatterns.Zigzag),
        new(Barrel, "#e2b56c", "#c8924a", PotPatterns.Wicker),
        new(Barrel, "#b9793f", "#9aa6b2", PotPatterns.Staves),
        new(Round, "#f2f6fd", "#4d86dc", PotPatterns.Porcelain),
        new(Round, "#f4545e", "#6cc24e", PotPatterns.Strawberry),
        new(Cup, "#ffb0cc", "#fffaf0", PotPatterns.Heart) { Handles = "M66-86C104-96 98-40 54-44" },
        new(Round, "#8ed45a", "#6ab843", PotPatterns.Face),
        new(Square, "#b9b4c9", "#d4d0df", PotPatterns.Stonework),
        new(Square, "#4a4bb0", "#ffd257", PotPatterns.Stars),
        new(Cup, "#ffc53a", "#ffdc6a", PotPatterns.Jewels) { Handles = "M66-88C104-98 96-44 50-40M-66-88C-104-98-96-44-50-40" },
    ];
}
