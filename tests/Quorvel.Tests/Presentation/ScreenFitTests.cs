/*
 * Checks that the layout follows the screen: canvases and pictures after a resize, the camera's
 * distance to its markers, and panels that make room for a banner. The resize and camera tests
 * step frames before they look, since the components react as time runs. The banner tests call
 * AutoBanner directly and check the result at once.
 */
namespace Quorvel.Tests;

public class ScreenFitTests
{
    /// <summary>
    /// The canvas is never smaller than 1080 by 1920 here, and the longer side grows. 1080 by 2340
    /// gives 2340 / 1920 = 1.21875 upwards; 1536 by 2048 becomes 1440 by 1920 and gives 1440 / 1080
    /// = 1.3333 across.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1080, 2340, 1, 1.21875f)]
    [InlineData(1536, 2048, 1440, 1920, 1.3333f, 1)]
    [InlineData(540, 960, 1080, 1920, 1, 1)]
    public void Canvases_and_stretched_pictures_follow_a_resize(int width, int height, float across, float up, float scaleX, float scaleY)
    {
        var bench = new KitBench(width: 600, height: 1400);
        var (picture, changes) = (bench.Add(new UIScaleByScreen()), "");
        ShareEvent.OnScreenChange += () => changes += "now ";
        ShareEvent.OnScreenChangeLate += () => changes += "late ";
        bench.Add(new CameraDisdanceControl());
        bench.Frames(3);
        bench.App.ViewSize = new(width, height);
        bench.Frames(3);
        // Both runs of frames together raise the pair twice, with the late event after the other
        // each time.
        Assert.Equal("now late now late ", changes);
        KitBench.AssertNear(new(across, up, 0), bench.Canvas.Size.WithZ());
        KitBench.AssertNear(new(scaleX, scaleY, 1), picture.Object.LocalScale);
    }

    [Theory]
    [InlineData(8, 1)]
    [InlineData(2, 1)]
    [InlineData(4, 0.6f)]
    public void The_camera_settles_where_the_markers_just_fit(float half, float share)
    {
        var bench = new KitBench();
        MyCameraSetting.SetCameraSetting(Camera.Main, MyCameraSetting.PipeLine);
        // The markers lie twice as far apart across as up, so on the upright screen the width
        // decides the fit.
        var (upper, lower) =
            (Scenes.Add(new SceneObject("Up").At(half, half / 2)), Scenes.Add(new SceneObject("Down").At(-half, -half / 2)));
        bench.Add(new CameraDisdanceControl { upR = upper, downL = lower, scale = share });
        bench.Frames(3);
        var settled = Camera.Main.Object.Position;
        // The share is the part of the view's width between the markers: 0.6 puts the upper one
        // between 0.795 and 0.8.
        Assert.InRange(Camera.Main.WorldToViewport(upper.Position).X, 0.495f + share / 2, 0.5f + share / 2);
        bench.Frames(1);
        KitBench.AssertNear(settled, Camera.Main.Object.Position);
    }

    [Fact]
    public void A_panel_stays_above_the_banner_with_its_top_edge_in_place()
    {
        var panel = new KitBench().Add(new UIHeightControl { defaultHeight = 1600 });
        panel.Object.Sized(900, 1600);
        // A banner of 200 takes 40 off the height and lifts the centre by 20, so the top stays at
        // 20 + 780 = 800. The repeated 200 must not shrink it again, and 0 restores it.
        foreach (var (banner, height, y) in ((float, float, float)[])[(150, 1600, 0), (200, 1560, 20), (200, 1560, 20), (0, 1600, 0)])
        {
            panel.AutoBanner(banner);
            Assert.Equal((height, y), (panel.Object.Size.Y, panel.Object.AnchoredPosition.Y));
        }
    }

    [Fact]
    public void A_row_at_the_foot_of_the_screen_rises_by_the_whole_banner()
    {
        var row = new KitBench().Add(new UIHeightControl { defaultHeight = 380 });
        row.Object.Anchored(Anchor.Bottom).Sized(1080, 380).At(0, 190);
        // The top stays at 380: 240 + 140 with the banner, 190 + 190 without.
        foreach (var (banner, height, y) in ((float, float, float)[])[(100, 280, 240), (100, 280, 240), (0, 380, 190)])
        {
            row.AutoBanner(banner);
            Assert.Equal((height, y), (row.Object.Size.Y, row.Object.AnchoredPosition.Y));
        }
    }
}
