namespace Quorvel.Engine;

public sealed partial class Label
{
    const float CaretWidth = 0.07f;

    readonly List<PlacedGlyph> fills = [], outlines = [];
    (TextLayout? Layout, Rect Area) placedFor;

    /// <summary>At the full font size; it thins with the text when that is shrunk.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How much further the outline reaches below the letters, as a lip.</summary>
    public float OutlineDrop { get; set; }

    /// <summary>The colours at the top and the bottom of each line, multiplied with the label's colour.</summary>
    public (Color Top, Color Bottom)? Gradient { get; set; }

    internal bool ShowsCaret { get; set; }

    internal override void Draw(DrawList list)
    {
        if (placedFor != (Layout, Object.Rect)) PlaceGlyphs();
        var outlineColor = OutlineColor.WithAlpha(OutlineColor.A * Alpha);
        if (OutlineDrop != 0) DrawOutlines(list, new(0, -OutlineDrop * Layout.FontSize / FontSize), outlineColor);
        DrawOutlines(list, default, outlineColor);

        var (top, bottom) = Gradient ?? (Color.White, Color.White);
        foreach (var glyph in fills)
        {
            var color = glyph.Color is { } tagged ? tagged.WithAlpha(tagged.A * Alpha) : Color;
            list.Use(glyph.Sprite, glyph.Area.Size.X / glyph.Sprite.Size.X);
            list.Add(glyph.Area, Rect.Unit, color * Color.Lerp(bottom, top, glyph.Low), color * Color.Lerp(bottom, top, glyph.High));
        }
        if (ShowsCaret) DrawCaret(list);
    }

    void DrawOutlines(DrawList list, Vector2 shift, Color color)
    {
        foreach (var glyph in outlines)
        {
            list.Use(glyph.Sprite, glyph.Area.Size.X / glyph.Sprite.Size.X);
            list.Add(glyph.Area with { Min = glyph.Area.Min + shift }, Rect.Unit, color);
        }
    }

    void DrawCaret(DrawList list)
    {
        var (line, size) = (LineBoxes.Last(), new Vector2(CaretWidth, 1) * Layout.FontSize);
        list.Use(Sprite.Solid, 1);
        list.Add(new(new(line.Max.X + size.X / 2, line.Center.Y - size.Y / 2), size), Rect.Unit, Color);
    }

    void PlaceGlyphs()
    {
        placedFor = (Layout, Object.Rect);
        fills.Clear();
        outlines.Clear();
        foreach (var (piece, glyph, pen, size, line) in Layout.Glyphs(Object.Rect, Alignment))
        {
            Place(fills, 0);
            if (OutlineWidth > 0) Place(outlines, OutlineWidth / FontSize);

            void Place(List<PlacedGlyph> layer, float outline)
            {
                if (piece.Font.Picture(glyph, size, outline) is not { } picture) return;
                var area = new Rect(pen + picture.Area.Min * size, picture.Area.Size * size);
                float Height(float y) => Maths.InverseLerp(line.Min.Y + 0.2f * line.Size.Y, line.Max.Y - 0.2f * line.Size.Y, y);
                layer.Add(new(picture.Sprite, area, piece.First.Color, Height(area.Min.Y), Height(area.Max.Y)));
            }
        }
    }

    /// <summary>Low and high say how far up its line the glyph's bottom and top edges are, from 0 to 1.</summary>
    readonly record struct PlacedGlyph(Sprite Sprite, Rect Area, Color? Color, float Low, float High);
}
