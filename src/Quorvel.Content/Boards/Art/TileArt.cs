namespace Quorvel.Content;

/// <summary>
/// Paints what stands upright in a cell, lit from above, about the origin of a cell 200 units wide.
/// Whatever turns with the cell is in <see cref="ChannelArt"/>.
/// </summary>
public static class TileArt
{
    const float Gap = 3, Lip = 9, Corner = 22;

    /// <summary>A bare tile, <paramref name="cells"/> cells wide.</summary>
    public static void Tile(SKCanvas canvas, CellTheme theme, int variant, int cells = 1)
    {
        var material = theme.Material(variant);
        var half = cells * 100 - Gap;
        canvas.Fill(Shape.Rect(-half, -half, half * 2, half * 2, Corner), material.Bottom.Darker(0.36f));
        var face = Shape.Rect(-half, -half, half * 2, half * 2 - Lip, Corner);
        canvas.Fill(face, Ink.Down(material.Top, material.Bottom));
        canvas.Inside(face, () =>
        {
            material.Grain(new TileFace(canvas, material, half, new Random(7 + variant * 404), Adorned: variant == 0));
            var sunlight = Ink.Down(Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.12f), Color.White.WithAlpha(0));
            canvas.Stroke(face.Moved(0, 3), sunlight, 6);
            canvas.Stroke(face, material.Bottom.Darker(0.18f).WithAlpha(0.7f), 2.5f);
        });
    }

    /// <summary>The free place of the sliding board. It only shades what lies below, so it suits every theme.</summary>
    public static void Hollow(SKCanvas canvas)
    {
        var pit = Shape.Rect(-92, -92, 184, 184, Corner);
        canvas.Stroke(pit.Moved(0, 2.5f), Color.White.WithAlpha(0.2f), 3);
        canvas.Fill(pit, Color.Black.WithAlpha(0.26f));
        canvas.Inside(pit, () => canvas.Stroke(Shape.Rect(-96, -88, 192, 200, Corner), Color.Black.WithAlpha(0.45f), 24, blur: 8));
        foreach (var (point, degrees) in Course.Along(Shape.Rect(-58, -54, 116, 116, 20), 27))
            canvas.Stroke(Shape.Line(-5, 0, 5, 0).Moved(point.X, point.Y, degrees), Color.White.WithAlpha(0.2f), 5);
    }

    /// <summary>What a tile that has been picked up throws on its neighbours.</summary>
    public static void LiftShadow(SKCanvas canvas) =>
        canvas.Fill(Shape.Rect(-102, -92, 204, 204, Corner), Color.Black.WithAlpha(0.5f), blur: 9);

    /// <summary>The ring of stones round a source.</summary>
    public static void Well(SKCanvas canvas, CellTheme theme)
    {
        var ring = Shape.Circle(0, 0, 68).Minus(Shape.Circle(0, 0, 49));
        canvas.Shadow(ring, 6, 3.5f, 0.45f);
        canvas.Fill(ring, theme.Stone.Darker(0.5f));
        for (var degrees = 18; degrees < 360; degrees += 36)
        {
            var stone = Shape.Path("M-13-47Q0-50 13-47Q16-47 17-52L19-63Q20-69 14-70Q0-73-14-70Q-20-69-19-63L-17-52Q-16-47-13-47Z");
            Stone(canvas, stone.Moved(0, -1, degrees), theme.Stone.Darker(degrees % 108 / 700f));
        }
    }

    /// <summary>The outline of a colour's flower, which floats in its source.</summary>
    public static void Emblem(SKCanvas canvas, char color)
    {
        var kind = BloomKind.Of(color);
        var outline = kind.Outline(26);
        canvas.Fill(outline.Moved(0, 2.5f), kind.Line.WithAlpha(0.45f), blur: 1.5f);
        canvas.Draw(outline, Ink.Down(Color.White, kind.Tip.Lighter(0.5f)), kind.Line.WithAlpha(0.75f), 1.8f);
        canvas.Fill(Shape.Circle(0, 0, 6), kind.Throat);
    }

    /// <summary>The mound of earth that a flower grows on.</summary>
    public static void Mound(SKCanvas canvas, CellTheme theme)
    {
        var mound = Shape.Circle(0, 0, 38);
        canvas.Shadow(mound, 3, 2.5f, 0.4f);
        canvas.Draw(mound, Ink.Ball(theme.Bed.Lighter(0.2f), theme.Bed, theme.Bed.Darker(0.25f)), theme.Bed.Darker(0.4f), 2);
    }

    /// <summary>The brass hood of a ring outlet, open towards the board, whose porthole shows the water passing.</summary>
    public static void Culvert(SKCanvas canvas, float degrees)
    {
        Color brass = "#efb949";
        var hood = Shape.Path("M-44 4V-22Q-44-62 0-62T44-22V4Z").Moved(0, 0, degrees);
        var porthole = Shape.Circle(0, -29, 19).Moved(0, 0, degrees);
        canvas.Shadow(hood, 5, 3, 0.45f);
        Stone(canvas, hood, brass);
        Stone(canvas, Shape.Rect(-50, -3, 100, 17, 7).Moved(0, 0, degrees), brass.Darker(0.1f));
        canvas.Stroke(porthole.Moved(0, 1.5f), brass.Lighter(0.7f), 6);
        canvas.Draw(porthole, Ink.Down("#2f2018", "#5d402b"), brass.Darker(0.5f), 4);
    }

    static void Stone(SKCanvas canvas, SKPath shape, Color color)
    {
        canvas.Fill(shape, Ink.Down(color.Lighter(0.45f), color.Darker(0.14f)));
        canvas.Inside(shape, () => canvas.Stroke(shape.Moved(0, 2.5f), Color.White.WithAlpha(0.45f), 3));
        canvas.Stroke(shape, color.Darker(0.48f), 2.2f);
    }
}
