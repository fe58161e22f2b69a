using SkiaSharp;

namespace Quorvel.Tests;

public partial class WindowTests
{
    const byte FingerWhite = 235;

    /// <summary>
    /// The guide fingers stand on a tilted board in the world or on a canvas; either way a dialog's dimming must darken
    /// them. The dialog's panel is set aside, so that the finger is seen through the dimming alone.
    /// </summary>
    [DisplayFact]
    public void EveryGuideFingerLiesUnderTheDimmingOfADialog()
    {
        using var window = new GameWindow(new(540, 960), vsync: false);
        PlaySetup Fresh() => new() { Window = window };
        (string Name, Func<Playing> Open)[] fingers =
        [
            ("classic level 1", () => Playing.Classic(1, setup: Fresh())),
            ("lines level 1", () => Playing.At(GameMode.PipeLine, 1, setup: Fresh())),
            ("sliding level 1", () => Playing.At(GameMode.Moving, 1, setup: Fresh())),
            ("the hint button's nudge", () => Playing.Classic(5, setup: Fresh())),
            ("the flower room's first visit", () => Playing.Classic(11, setup: Fresh()).EnterRoom()),
        ];

        foreach (var (name, open) in fingers)
        {
            using var game = open();
            var plain = WhiteOfFinger(game, window);
            DialogManager.Instance.Show(DialogType.Setting);
            game.Wait(0.5f);
            DialogManager.Instance.CurrentDialog!.dialog.SetActive(false);
            game.Frames(1);
            var dimmed = WhiteOfFinger(game, window);
            Assert.True(plain > 100 && dimmed == 0, $"The finger of {name} shows {plain} white pixels, and {dimmed} under the dimming.");
        }
    }

    /// <summary>Waits for a finger in full view and counts the white pixels in the middle of its picture.</summary>
    static int WhiteOfFinger(Playing game, GameWindow window)
    {
        Picture? finger = null;
        game.WaitUntil(() => (finger = Fingers(game).FirstOrDefault(picture => picture.Alpha > 0.95f)) is not null, timeout: 30,
            what: "a finger in full view");
        using var photo = SKBitmap.FromImage(window.Photograph());
        var (low, high) = ScreenArea(finger!);
        var (from, to) = (Vector2.Lerp(low, high, 0.3f), Vector2.Lerp(low, high, 0.7f));
        var white = 0;
        for (var x = (int)from.X; x < (int)to.X; x++)
        {
            for (var y = (int)from.Y; y < (int)to.Y; y++)
            {
                var pixel = photo.GetPixel(x, photo.Height - 1 - y);
                if (Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue)) >= FingerWhite) white++;
            }
        }
        return white;
    }

    static IEnumerable<Picture> Fingers(Playing game) =>
        game.ActiveObjects.SelectMany(node => node.All<Picture>()).Where(picture => picture.IsActive && picture.Sprite == KitArt.Finger);

    /// <summary>The screen rectangle round a finger's picture, which may be turned and seen in perspective.</summary>
    static (Vector2 Low, Vector2 High) ScreenArea(Picture finger)
    {
        var sprite = finger.Sprite!;
        var size = (finger as SpriteRenderer)?.Size ?? sprite.Size / sprite.PixelsPerUnit;
        var area = finger is SpriteRenderer ? new Rect(-size * sprite.Pivot, size) : finger.Object.Rect;
        var camera = finger.Object.Stage!.Camera;
        var corners = new[] { area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y) }
            .Select(corner => camera.WorldToScreen(finger.Object.ToWorld(corner.WithZ()))).ToList();
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
