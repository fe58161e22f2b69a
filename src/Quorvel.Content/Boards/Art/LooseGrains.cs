/*
 * Paints the surface of the loose tiles, one public method for each theme, with small helpers for
 * flowers and moss. TileArt.Tile calls them through the theme's material, for variants 0 and 1,
 * inside the outline of the face. Only variant 0 is adorned, which sets the two squares of the
 * chequerboard apart. The dice have a fixed seed for each variant, so a tile looks the same at
 * each painting, but a draw added early changes the later ones.
 */
namespace Quorvel.Content;

/// <summary>The grains of the tiles that turn or slide: the living, natural material of each theme.</summary>
static class LooseGrains
{
    /// <summary>
    /// Its foot lies on y = 0 and its tip at y = -32, so at the scale of 0.55 used in Turf it is
    /// about 18 units tall.
    /// </summary>
    const string Tuft = "M-14 0Q-15-14-22-22Q-9-17-5-6Q-5-22 1-32Q6-20 5-6Q11-17 22-20Q15-12 14 0Z";

    public static void Turf(TileFace face)
    {
        var canvas = face.Canvas;
        face.Scatter(7, () => canvas.Fill(Shape.Oval(0, 0, 26, 16), face.Light.WithAlpha(0.16f), blur: 8));
        face.Scatter(46, () => canvas.Stroke(
            Shape.Path("M0 0Q0-5 2-9"), (face.Dice.Next(2) == 0 ? face.Light : face.Dark).WithAlpha(0.3f), 2.4f), turn: 25);
        face.Adorn(() => Daisy(canvas));
        face.InCorners(29, 7, corner =>
        {
            // One tuft for each tile, in another corner on adorned tiles than on plain ones, so
            // that neighbouring squares do not repeat it.
            if (corner == (face.Adorned ? 2 : 1)) canvas.Fill(Shape.Path(Tuft).Moved(0, 8, scale: 0.55f), face.Dark.WithAlpha(0.5f));
        });
    }

    public static void Planks(TileFace face)
    {
        const float board = 64;
        // With half 97 the boards start at -97, -33, 31 and 95. The last lies below the face,
        // which ends at 88, so three are seen, but the fourth still draws from the dice.
        for (var top = -face.Half; top < face.Half; top += board)
        {
            var plank = Shape.Rect(-face.Half, top, face.Half * 2, board);
            face.Canvas.Fill(plank, (face.Dice.Next(2) == 0 ? face.Light : face.Dark).WithAlpha(face.Between(0.02f, 0.12f)));
            // The first board starts at the tile's own edge, where a groove would have no
            // neighbour to part it from.
            if (top > -face.Half) face.Groove(Shape.Line(-face.Half, top - 3, face.Half, top - 3), 2.6f, 0.6f);
        }

        face.Scatter(22, () => face.Canvas.Stroke(Shape.Path("M-34 0Q-14-4 2 0T36 0"), face.Dark.WithAlpha(0.2f), 1.8f), turn: 2);
        face.Adorn(() =>
        {
            face.Canvas.Stroke(Shape.Oval(3, 0, 15, 8), face.Dark.WithAlpha(0.35f), 2);
            face.Canvas.Fill(Shape.Oval(3, 0, 7, 3.5f), face.Dark.WithAlpha(0.55f));
        });
    }

    public static void Dunes(TileFace face)
    {
        // With half 97 this gives six ripples, from y = -79 to 71. Each wave is 350 long, from
        // -160 to 190, so its ends stay off the tile for any shift from -30 to 20.
        for (var y = 18 - face.Half; y < face.Half; y += 30)
            face.Groove(Shape.Path("M-160 0q25-13 50 0t50 0t50 0t50 0t50 0t50 0t50 0").Moved(face.Between(-30, 20), y, -7), 3.2f, 0.24f);
        face.Speckle(70, 1.2f, 0.5f);
        face.Adorn(() =>
        {
            var shell = Shape.Path("M0 10L-13-2Q-12-13 0-13T13-2Z").Moved(0, 0, 25);
            face.Canvas.Shadow(shell, 2, 1.5f);
            face.Canvas.Draw(shell, Ink.Down("#fffaf2", "#ffd0bd"), "#d39576", 1.6f);
            face.Canvas.Stroke(Shape.Path("M0 8V-11M0 8L-7-9M0 8L7-9").Moved(0, 0, 25), "#e3ab8e", 1.3f);
        });
    }

    public static void Ice(TileFace face)
    {
        var canvas = face.Canvas;
        // Drawn once for the three bands, so they move together and keep their spacing.
        var shift = face.Between(-20, 20);
        // The shift comes before the turn, so it moves a band across its own length. Bands reach
        // 170 each way from the middle, more than the 137 to a tile's corner.
        foreach (var (x, width) in new[] { (-74f, 34f), (-30f, 10f), (64f, 18f) })
            canvas.Fill(Shape.Rect(x + shift, -170, width, 340).Moved(0, 0, 38), Color.White.WithAlpha(0.26f));
        canvas.Stroke(Shape.Rect(-face.Half, -face.Half, face.Half * 2, face.Half * 2 - 8, 22), Color.White.WithAlpha(0.6f), 16, blur: 7);
        face.Scatter(3, () => canvas.Stroke(Shape.Path("M-26 6L-8-2L4 5L24-8M-8-2L-4-17M4 5L9 18"), Color.White.WithAlpha(0.65f), 1.7f));
        face.Scatter(9, () => canvas.Stroke(Shape.Circle(0, 0, 3), Color.White.WithAlpha(0.55f), 1.3f));
        face.Adorn(() => canvas.Around(6, () => canvas.Stroke(Shape.Path("M0 0V-14M-4-12L0-8L4-12"), Color.White, 1.9f)));
    }

    public static void Lavender(TileFace face)
    {
        var canvas = face.Canvas;
        // The dice are rolled in the inner callback, so the shade is chosen petal by petal, dark
        // one time in three on average.
        face.Scatter(60, () => canvas.Around(
            4, () => canvas.Fill(Shape.Oval(0, -3.6f, 2.4f, 3.4f), (face.Dice.Next(3) == 0 ? face.Dark : face.Light).WithAlpha(0.26f))));
        // Both sprigs grow from the same foot at (0, 18) and lean apart, by -24 and 20 degrees.
        face.Adorn(() => Array.ForEach([-24f, 20f], lean => canvas.At(0, 18, () => Sprig(canvas), lean)));
    }

    public static void Crag(TileFace face)
    {
        var canvas = face.Canvas;
        face.Scatter(12, () => canvas.Fill(
            Shape.Path("M-38-10L-8-32L34-18L40 14L-4 30Z"), (face.Dice.Next(2) == 0 ? face.Light : face.Dark).WithAlpha(0.13f)));
        face.Speckle(34, 1.6f, 0.45f);
        face.InCorners(16, 4, corner =>
        {
            // Moss takes the place of the crack in corner 0 of an adorned tile, which leaves one
            // crack in corner 2; a plain tile has cracks in both. Odd corners stay bare.
            if (corner == 0 && face.Adorned) Moss(face);
            else if (corner % 2 == 0) face.Groove(Shape.Path("M-14-16L2 0L0 14L16 26M2 0L20-2").Moved(0, 0, corner * 90), 2.2f, 0.6f);
        });
    }

    static void Daisy(SKCanvas canvas)
    {
        canvas.Around(6, () => canvas.Fill(Shape.Oval(0, -5, 2.4f, 3.6f), Color.White.WithAlpha(0.85f)));
        canvas.Fill(Shape.Circle(0, 0, 2.6f), "#ffd23a");
    }

    static void Sprig(SKCanvas canvas)
    {
        canvas.Stroke(Shape.Line(0, 0, 0, -20), "#6f9a68", 2);
        // Florets 0 to 5 alternate between x = -3 and 3, tilted -30 and 30 degrees, and climb 3.4
        // at a time from y = -13. The seventh sits on the middle line at -33.4 as the tip.
        for (var i = 0; i < 7; i++)
            canvas.Fill(Shape.Oval(0, 0, 2.8f, 4.4f).Moved(i == 6 ? 0 : i % 2 * 6 - 3, -13 - i * 3.4f, i % 2 * 60 - 30), "#7f52c9");
    }

    static void Moss(TileFace face)
    {
        var green = Ink.Down("#a9c46c", "#7c9c50");
        // Each blob takes its x, y and radius from the dice in that order, so changing the count
        // of 16 also changes whatever the tile draws afterwards.
        for (var i = 0; i < 16; i++)
            face.Canvas.Fill(Shape.Circle(face.Between(-18, 18), face.Between(-16, 16), face.Between(3, 8)), green);
    }
}
