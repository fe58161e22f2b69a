using SkiaSharp;

namespace Quorvel.Tests;

public partial class WindowTests
{
    /// <summary>
    /// Both camera settings allow multisampling, and the window opens with it, so the slanted edge of a plain red sheet
    /// shades off into the background instead of stepping from one colour to the other. A setting that turns it off
    /// gives hard steps in the same window, while the overlay, whose camera keeps it, is smoothed in the same frame.
    /// </summary>
    [DisplayFact]
    public void TheTiltedBoardsEdgesAreSmoothedByMultisamplingOnlyWhereItsCameraSettingAllowsIt()
    {
        const int OverlayRows = 100;
        using var window = new GameWindow(new(400, 600), vsync: false);
        var bench = new EngineBench(window);
        var camera = new Camera();
        Scenes.Add(new SceneObject("camera").With(camera));
        foreach (var setting in (MyCameraSetting[])[MyCameraSetting.PipeLine, MyCameraSetting.Quorvel])
        {
            camera.Multisampled = false;
            MyCameraSetting.SetCameraSetting(camera, setting);
            Assert.True(camera.Multisampled);
        }
        SceneObject Sheet(float size) =>
            new SceneObject("sheet") { LocalAngles = new(0, 0, 20) }.With(new SpriteRenderer(Sprite.Solid) { Size = new(size), Color = "#ff0000" });
        Scenes.Add(Sheet(8));
        bench.App.Overlay.Add(Sheet(1.6f).At(0, 8));

        (int Stage, int Overlay) PixelsBetween(bool msaa)
        {
            MyCameraSetting.SetCameraSetting(camera, MyCameraSetting.Quorvel with { msaa = msaa });
            bench.Frames(1);
            using var picture = SKBitmap.FromImage(window.Photograph());
            var between = picture.Pixels.Index().Where(pixel => pixel.Item.Red is > 70 and < 210).ToList();
            var overlay = between.Count(pixel => pixel.Index < OverlayRows * picture.Width);
            return (between.Count - overlay, overlay);
        }

        var (on, off, onAgain) = (PixelsBetween(true), PixelsBetween(false), PixelsBetween(true));
        Assert.True(on.Stage > 200 && on.Overlay > 20, $"With multisampling only {on} pixels lie between red and the background.");
        Assert.True(off.Stage == 0, $"Without multisampling {off.Stage} pixels of the stage lie between red and the background.");
        Assert.Equal(on, off with { Stage = on.Stage });
        Assert.Equal(on, onAgain);
    }
}
