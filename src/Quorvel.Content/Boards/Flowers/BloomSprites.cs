namespace Quorvel.Content;

/// <summary>The pictures of the board's flowers: whole for dialogs, and in the layers that a flower opens by.</summary>
public static class BloomSprites
{
    /// <summary>Large enough for the flower of a 2 x 2 piece.</summary>
    const float Zoom = 1.6f;

    /// <summary>The width in world units of a flower on a cell at scale 1.</summary>
    const float WorldSize = 3.1f;

    public static string Whole(char color, int variety = 1) => $"Sprite/Bloom/Whole/{color}{variety}";

    public static string Bud(char color, int variety = 1) => $"Sprite/Bloom/Bud/{color}{variety}";

    public static string Petals(char color, int variety) => $"Sprite/Bloom/Petals/{color}{variety}";

    public static string Crown(char color, int variety) => $"Sprite/Bloom/Crown/{color}{variety}";

    public static string Leaves(int variety) => $"Sprite/Bloom/Leaves/{variety}";

    internal static void Register(Catalog catalog)
    {
        foreach (var variety in Enumerable.Range(1, BloomArt.Varieties))
        {
            Add(Leaves(variety), BloomArt.Extent, canvas => BloomArt.Leaves(canvas, variety));
            foreach (var color in BloomKind.Colors)
            {
                Add(Whole(color, variety), BloomArt.Extent, canvas => BloomArt.Flower(canvas, color, variety));
                Add(Bud(color, variety), 96, canvas => BloomArt.Bud(canvas, color, variety));
                Add(Petals(color, variety), BloomArt.Extent, canvas => BloomArt.Petals(canvas, color, variety));
                Add(Crown(color, variety), 128, canvas => BloomArt.Crown(canvas, color, variety));
            }
        }

        void Add(string path, float extent, Action<SKCanvas> paint) => catalog.AddSprite(path, () => Sprite.Centered(
            extent * Zoom, extent * Zoom, canvas => canvas.At(0, 0, () => paint(canvas), scale: Zoom), BloomArt.Extent * Zoom / WorldSize));
    }
}
