namespace Quorvel.Content;

/// <summary>The pictures of the sliding mode: its hint route, for a cell at scale 1, and its icon.</summary>
static class SlidingArt
{
    const float Cell = QuorvelBlock.Length * 100, Half = Cell / 2, RibbonWidth = 116;

    public static Sprite Line { get; } = Ribbon(Shape.Line(-Cell, 0, Cell, 0));

    /// <summary>Joins the top to the right.</summary>
    public static Sprite Corner { get; } = Ribbon(Shape.Circle(Half, -Half, Half));

    /// <summary>Points to the right. White, to be tinted.</summary>
    public static Sprite Arrow { get; } = Sprite.Centered(90, 110, canvas =>
    {
        var chevron = IconArt.Pen("M-14-28L16 0L-14 28", 24);
        canvas.Stroke(chevron, Palette.Bark, 9);
        canvas.Fill(chevron, Color.White);
    });

    /// <summary>A corner of a board on which one tile is about to slide into the gap.</summary>
    public static Sprite ModeIcon { get; } = Sprite.Centered(ThemePreview.Extent, ThemePreview.Extent, canvas =>
    {
        var theme = CellTheme.Of("Grass");
        ThemePreview.WateredCorner(canvas, theme, CellTheme.FixedVariant);
        canvas.At(100, 100, () => TileArt.Hollow(canvas));
        ThemePreview.Cell(canvas, theme, new(-100, 100), Course.Pipe(2), variant: 0, degrees: 0, wet: false);
        canvas.At(50, 100, () => canvas.Gilded(IconArt.Rounded(Shape.Path("M-62-16H6V-44L62 0L6 44V16H-62Z"), 14)));
    });

    static Sprite Ribbon(SKPath course) => new(Cell, Cell, canvas =>
    {
        canvas.Translate(Half, Half);
        var band = IconArt.Pen(course.ToSvgPathData(), RibbonWidth);
        canvas.Fill(band, "#3d9be0a8");
        canvas.Stroke(band, "#1d4f8260", 17);
        canvas.Stroke(band, Color.White, 10);
    })
    { Seamless = true };
}
