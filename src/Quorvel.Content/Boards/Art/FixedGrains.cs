/*
 * Paints the surface of the fixed tiles, one public method for each theme. CellTheme hands these
 * methods to its fixed materials, and TileArt.Tile calls the chosen one inside the outline of the
 * face, so patterns may run past the edges. The dice are seeded from the tile's variant, so one
 * draw more or less changes what is painted after it. Each method ends with Bolts, which keeps the
 * heads on top.
 */
namespace Quorvel.Content;

/// <summary>The grains of the tiles that stay put: built materials, bolted down at the corners in every theme.</summary>
static class FixedGrains
{
    public static void Flagstone(TileFace face)
    {
        face.Scatter(6, () => face.Canvas.Fill(Shape.Oval(0, 0, 28, 18), face.Dark.WithAlpha(0.08f), blur: 6));
        face.Speckle(44, 1.5f, 0.35f);
        face.Groove(Inset(face, 11), 2, 0.35f);
        Bolts(face, "#8d897d");
    }

    public static void TreadPlate(TileFace face)
    {
        // Neighbours differ by one in column or row, so the parity of the sum makes the ridges
        // alternate between 45 and -45 degrees.
        Lattice(face, 24, 24, (column, row) =>
            face.Groove(Shape.Line(-5, 0, 5, 0).Moved(0, 0, (column + row) % 2 == 0 ? 45 : -45), 3.4f, 0.34f));
        Bolts(face, "#e0b04e");
    }

    public static void Brick(TileFace face)
    {
        Lattice(face, 64, 32, (_, row) =>
        {
            // Even rows centre the brick on the lattice point, -32 to 32; odd rows start it there,
            // 0 to 64, which shifts them by half a brick.
            var brick = Shape.Rect(row % 2 * 32 - 32, -16, 64, 32, 4);
            face.Canvas.Fill(brick, (face.Dice.Next(2) == 0 ? face.Light : face.Dark).WithAlpha(face.Between(0, 0.2f)));
            face.Canvas.Stroke(brick, face.Light, 2.4f);
        });
        Bolts(face, "#6f5a52");
    }

    public static void SnowySlate(TileFace face)
    {
        face.Scatter(14, () => face.Groove(Shape.Path("M-26 0H-6L0 3H24"), 1.8f, 0.3f), turn: 5);
        var snow = Shape.Rect(-face.Half, -face.Half - 4, face.Half * 2, 12);
        // The mounds join the strip in a single path, so the shadow and the gradient below treat
        // the snow as one shape.
        for (var x = -face.Half; x < face.Half + 20; x += 27) snow = snow.Plus(Shape.Oval(x, 3 - face.Half, 19, face.Between(7, 14)));
        face.Canvas.Shadow(snow, 3, 2);
        face.Canvas.Fill(snow, Ink.Down(Color.White, "#dcecff"));
        Bolts(face, "#c3d3e6");
    }

    public static void Mosaic(TileFace face)
    {
        Lattice(face, 48, 48, (_, _) =>
        {
            face.Canvas.Stroke(Shape.Rect(-24, -24, 48, 48).Moved(24, 24), face.Dark.WithAlpha(0.3f), 1.8f);
            face.Canvas.At(24, 24, () => face.Canvas.Fill(Shape.Star(0, 0, 4, 13, 5), ((Color)"#9a7ccb").WithAlpha(0.4f)));
        });
        Bolts(face, "#d9a441");
    }

    public static void Copper(TileFace face)
    {
        // Odd rows move by 11, half a step, and 19 is about 22 x 0.87, so the dents are packed
        // like a honeycomb.
        Lattice(face, 22, 19, (_, row) => face.Canvas.Fill(
            Shape.Circle(row % 2 * 11, 0, face.Between(8, 11)), Ink.Down(face.Dark.WithAlpha(0.16f), face.Light.WithAlpha(0.24f))));
        face.Groove(Inset(face, 11), 2.4f, 0.5f);
        Bolts(face, "#5d5560");
    }

    /// <summary>
    /// The extra 9 is the lip that TileArt.Tile takes off the face's height. With half 97 and an
    /// inset of 11 the groove ends at y = 77, again 11 short of the face's end at 88.
    /// </summary>
    static SKPath Inset(TileFace face, float by) =>
        Shape.Rect(by - face.Half, by - face.Half, (face.Half - by) * 2, (face.Half - by) * 2 - 9, 13);

    /// <summary>
    /// Goes one step past the far edge so that shifted shapes leave no gap: with half 97 and a step
    /// of 24 the last point is at 119. Steps must be positive, or the loops would not end.
    /// </summary>
    static void Lattice(TileFace face, float stepX, float stepY, Action<int, int> paint)
    {
        for (var row = 0; (row - 1) * stepY < face.Half * 2; row++)
        {
            for (var column = 0; (column - 1) * stepX < face.Half * 2; column++)
                face.Canvas.At(column * stepX - face.Half, row * stepY - face.Half, () => paint(column, row));
        }
    }

    static void Bolts(TileFace face, Color metal) => face.InCorners(28, 0, corner =>
    {
        var head = Shape.Circle(0, 0, 9);
        face.Canvas.Shadow(head, 2.5f, 1.5f, 0.45f);
        face.Canvas.Draw(head, Ink.Ball(metal.Lighter(0.7f), metal, metal.Darker(0.25f)), metal.Darker(0.5f), 1.8f);
        face.Canvas.Stroke(Shape.Line(-4.5f, 0, 4.5f, 0).Moved(0, 0, 40 + corner * 65), metal.Darker(0.55f), 2);
    });
}
