/*
 * Fills the setup's folder with a promotion list and one drawn icon per app, then plays level 2 to
 * its end and pictures the end dialog. Show does this once for 3 apps and once for 7, and writes
 * the files before the game starts so that they are there at launch.
 */
using System.Text.Json;
using SkiaSharp;

namespace Quorvel.Playtest;

/// <summary>The end dialog over the cross-promotion panel, whose list and pictures an earlier launch has left in the cache.</summary>
sealed class PromotionChapter : ITourChapter
{
    const int IconSide = 256;

    public void Play(Tour tour)
    {
        Show(tour, apps: 3, "end-promotion");
        Show(tour, apps: 7, "end-promotion-many");
    }

    static void Show(Tour tour, int apps, string name)
    {
        // The same setup object takes the files and starts the game, so the game gets the folder
        // that was filled.
        var setup = tour.Setup;
        var list = new PushConfig { PushList = [.. Enumerable.Range(0, apps).Select(index => new PushItem($"garden.app{index}"))] };
        setup.Folder.Write(PushManager.ListName, JsonSerializer.SerializeToUtf8Bytes(list));
        foreach (var (index, app) in list.PushList.Index()) setup.Folder.Write(PushManager.PictureFolder + app.packageName, Icon(index));

        using var game = Playing.Classic(level: 2, setup: setup);
        game.PlayToLevelEnd();
        game.Wait(1.7f);
        tour.Shot(name);
    }

    static byte[] Icon(int index)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide);
        using var canvas = new SKCanvas(bitmap);
        // The hue moves on by 53 degrees per app, so neighbours differ: index 6 gives 318, and
        // index 7 would wrap round to 11.
        canvas.Clear(SKColor.FromHsl(index * 53 % 360, 75, 58));
        canvas.Fill(Shape.Star(IconSide / 2, IconSide / 2, 4 + index, IconSide * 0.36f, IconSide * 0.2f), Color.White);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
