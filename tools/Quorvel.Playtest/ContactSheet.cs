/*
 * Finds shared sprites by path prefix, shrinks each to fit a square cell and writes the grid to a
 * PNG. It then prints the paths in the same rows, so that a picture can be named by its place. The
 * result is 0, or 1 with no file written when nothing matches.
 */
using SkiaSharp;

namespace Quorvel.Playtest;

/// <summary>Paints the listed sprites side by side in one PNG, to judge a family of pictures at a glance.</summary>
static class ContactSheet
{
    const int SheetWidth = 1600, Gap = 8;

    public static int Save(string file, string[] prefixes, int cell)
    {
        var paths = GameContent.Catalog.SharedPaths
            .Where(path => prefixes.Any(path.StartsWith) && GameContent.Catalog.FindShared(path) is Sprite).ToList();
        if (paths.Count == 0)
        {
            Console.Error.WriteLine("No sprite's path starts with that.");
            return 1;
        }

        // Clamp throws if its maximum is below its minimum, so the empty list must have returned
        // by now. A cell of 192 gives 1600 / 200 = 8 columns.
        var columns = Math.Clamp(SheetWidth / (cell + Gap), 1, paths.Count);
        // The row count rounds up: 17 sprites in 8 columns take (17 + 7) / 8 = 3 rows.
        using var surface = SKSurface.Create(new SKImageInfo(columns * (cell + Gap), (paths.Count + columns - 1) / columns * (cell + Gap)));
        var canvas = surface.Canvas;
        canvas.Clear((Color)"#8fa7a0");
        foreach (var (index, path) in paths.Index())
        {
            var sprite = (Sprite)GameContent.Catalog.FindShared(path)!;
            canvas.At(index % columns * (cell + Gap), index / columns * (cell + Gap), () =>
            {
                canvas.ClipRect(SKRect.Create(sprite.Size.X, sprite.Size.Y));
                canvas.Fill(Shape.Rect(0, 0, sprite.Size.X, sprite.Size.Y), "#9fb7b0");
                sprite.Paint(canvas);
            }, scale: Math.Min(1, cell / Math.Max(sprite.Size.X, sprite.Size.Y)));
        }

        using var png = surface.Snapshot().Encode();
        File.WriteAllBytes(file, png.ToArray());
        foreach (var row in paths.Chunk(columns)) Console.WriteLine(string.Join("  ", row));
        return 0;
    }
}
