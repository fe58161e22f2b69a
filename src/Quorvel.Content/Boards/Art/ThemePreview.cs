namespace Quorvel.Content;

/// <summary>A corner of a board in a theme, made of the very tiles the game uses, for the shop to show.</summary>
public static class ThemePreview
{
    /// <summary>The side of the painted square, about the origin.</summary>
    public const float Extent = 424;

    const float Zoom = 1.2f;

    public static string PathOf(string themeName) => $"Sprite/ThemePreview/{themeName}";

    public static void Paint(SKCanvas canvas, CellTheme theme)
    {
        WateredCorner(canvas, theme, sourceVariant: 0);
        Cell(canvas, theme, new(-100, 100), Course.Pipe(2), CellTheme.FixedVariant, degrees: 180, wet: false);
        Cell(canvas, theme, new(100, 100), Course.Floor(1), variant: 0, degrees: 0, wet: true);
        canvas.At(100, 100, () => BloomArt.Flower(canvas, 'B'), scale: 1.1f);
    }

    /// <summary>The tray and its upper row: a source, and a bend that leads the water down.</summary>
    internal static void WateredCorner(SKCanvas canvas, CellTheme theme, int sourceVariant)
    {
        var tray = Shape.Rect(-Extent / 2 + 2, -Extent / 2 + 2, Extent - 4, Extent - 4, 32);
        canvas.Draw(tray, theme.Bed.Darker(0.15f), theme.Bed.Darker(0.45f), 4);
        Cell(canvas, theme, new(-100, -100), Course.Floor(1), sourceVariant, degrees: 90, wet: true);
        Cell(canvas, theme, new(100, -100), Course.Pipe(2), variant: 1, degrees: 180, wet: true);
        canvas.At(-100, -100, () => TileArt.Well(canvas, theme));
        canvas.At(-100, -100, () => TileArt.Emblem(canvas, 'B'));
    }

    internal static void Cell(SKCanvas canvas, CellTheme theme, Vector2 at, Course course, int variant, float degrees, bool wet)
    {
        canvas.At(at.X, at.Y, () => TileArt.Tile(canvas, theme, variant));
        canvas.At(at.X, at.Y, () =>
        {
            canvas.ClipRect(SKRect.Create(-100.5f, -100.5f, 201, 201));
            ChannelArt.Channel(canvas, course, theme, variant);
            if (!wet) return;
            ChannelArt.Water(canvas, course, "#1babf6");
            ChannelArt.Gloss(canvas, course);
        }, degrees);
    }

    internal static void Register(Catalog catalog)
    {
        foreach (var theme in CellTheme.All)
        {
            catalog.AddSprite(PathOf(theme.Name), () => Sprite.Centered(
                Extent * Zoom, Extent * Zoom, canvas => canvas.At(0, 0, () => Paint(canvas, theme), scale: Zoom)));
        }
    }
}
