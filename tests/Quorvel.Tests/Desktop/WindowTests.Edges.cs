using SkiaSharp;

namespace Quorvel.Tests;

public partial class WindowTests
{
    /// <summary>
    /// Both camera settings allow multisampling, and the window opens with it, so the slanted edge of a plain red sheet
    /// shades off into the background instead of stepping from one colour to the other.
    /// </summary>
    [DisplayFact]
    public void TheTiltedBoardsEdgesAreSmoothedByMultisampling()
    {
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
        Scenes.Add(new SceneObject("sheet") { LocalAngles = new(0, 0, 20) }
            .With(new SpriteRenderer(Sprite.Solid) { Size = new(8), Color = "#ff0000" }));
        bench.Frames(1);
        using var picture = SKBitmap.FromImage(window.Photograph());

        var between = picture.Pixels.Count(pixel => pixel.Red is > 70 and < 210);
        Assert.True(between > 200, $"Only {between} pixels lie between the sheet's red and the background.");
    }
}
