namespace Quorvel.Content;

/// <summary>The materials of one board theme: its loose and fixed tiles, the dry bed of a channel and the stones of a well.</summary>
public sealed record CellTheme(string Name, TileMaterial Loose, TileMaterial Fixed, Color Bed, Color Stone)
{
    /// <summary>The variant of a cell's pictures that marks it as fixed; 0 and 1 are the squares of the chequerboard.</summary>
    public const int FixedVariant = 2;

    public static IReadOnlyList<CellTheme> All { get; } =
    [
        new("Grass", new("#b6e765", "#92cf49", "#e2b275", LooseGrains.Turf),
            new("#dad7ca", "#aeab9e", "#efebdd", FixedGrains.Flagstone), Bed: "#7d4a27", Stone: "#ddd8ca"),
        new("Classic", new("#f3c98b", "#dda562", "#b97a3e", LooseGrains.Planks),
            new("#aab6c0", "#7d8b99", "#d3dce3", FixedGrains.TreadPlate), Bed: "#69422a", Stone: "#eec15c"),
        new("Sand", new("#fdeab4", "#f0cf87", "#dcab66", LooseGrains.Dunes),
            new("#dc8d63", "#bd6844", "#f3cfa8", FixedGrains.Brick), Bed: "#87552f", Stone: "#f6d9c2"),
        new("Ice", new("#d3f3ff", "#9fd9f5", "#f6fdff", LooseGrains.Ice),
            new("#8393b0", "#5d6c8c", "#b9c8de", FixedGrains.SnowySlate), Bed: "#48516e", Stone: "#e4f3ff"),
        new("Lavender", new("#dcc4f8", "#bd9ceb", "#f7e6d3", LooseGrains.Lavender),
            new("#fff8ea", "#e6d6bd", "#cdb48e", FixedGrains.Mosaic), Bed: "#634063", Stone: "#f8ecdc"),
        new("Rock", new("#bdb8ba", "#968f96", "#d9d2c8", LooseGrains.Crag),
            new("#d99a68", "#ab6740", "#ecc08f", FixedGrains.Copper), Bed: "#4d424d", Stone: "#8d8794"),
    ];

    public static CellTheme Of(string name) => All.First(theme => theme.Name == name);

    public TileMaterial Material(int variant) => variant switch { 0 => Loose, 1 => Loose.Shaded, _ => Fixed };
}
