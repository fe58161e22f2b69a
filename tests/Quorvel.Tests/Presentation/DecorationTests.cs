/*
 * Tests small decorative components one at a time: lamps, spinners, a scale follower, the logo, a
 * light sweep, underlined links, partial fills and pictures loaded from bytes. Most are added to a
 * bench canvas, stepped to a chosen moment and compared with a position, scale or opacity worked
 * out from their settings. Where a component repeats, the test runs on into the next round.
 */
namespace Quorvel.Tests;

public class DecorationTests
{
    readonly KitBench bench = new();

    [Theory]
    [InlineData(false, "a,ab,abc,,a")]
    [InlineData(true, "a,b,c,,a")]
    public void Lamps_light_in_turn_and_start_over(bool onlyOne, string expected)
    {
        var lamps = bench.Add(new SceneObject("Lamps").With(new SetGameObjActiveInOrder { OnlyOne = onlyOne })
            .Holding("abc".Select(name => new SceneObject($"{name}").Inactive())));
        // Shifts the readings to the middle of each 0.2 s step, so none falls on a change.
        bench.Seconds(0.1f);
        var seen = new List<string>();
        // Five readings cover one full cycle, including the step with all lamps off, and the start
        // of the next.
        for (; seen.Count < 5; bench.Seconds(0.2f))
            seen.Add(string.Concat(lamps.Children.Where(lamp => lamp.ActiveSelf).Select(lamp => lamp.Name)));
        Assert.Equal(expected, string.Join(',', seen));
    }

    [Fact]
    public void Spinners_turn_clockwise()
    {
        Component[] spinners = [bench.Add(new Rot { rotDuration = 2 }), bench.Add(new CustomRot { dura = 2 })];
        // A quarter of the two-second turn: the right-hand direction, clockwise, now points down.
        bench.Seconds(0.5f);
        Assert.All(spinners, spinner => KitBench.AssertNear(-Vector3.UnitY, spinner.Object.Right));
    }

    [Fact]
    public void A_follower_makes_up_for_its_parent_s_scale()
    {
        var target = Scenes.Add(new SceneObject("Target") { LocalScale = new(2) });
        var follower = new GameObjTransFollower { target = target, scaleFollow = true, followInAwake = true, minScaleVal = 0.1f };
        Scenes.Add(new SceneObject("Parent") { LocalScale = new(4, 0, 1) }.Holding(new SceneObject("Follower").With(follower)));
        // Each axis is the target's scale divided by the parent's: 2 / 4 = 0.5 and 2 / 1 = 2. The
        // parent's zero on Y cannot be divided by, so the minimum of 0.1 is used. No frame is run,
        // as the follower acts on being added.
        Assert.Equal(new(0.5f, 0.1f, 2), follower.Object.LocalScale);
    }

    [Fact]
    public void The_logo_drops_from_above_the_screen_to_its_place()
    {
        var logo = bench.Add(new SceneObject("Logo").Sized(800, 400).At(0, 300).With(new LogoDown()));
        bench.Frames(1);
        // After one frame the logo is still far above its resting height of 300, which it has to
        // reach exactly within 0.8 s.
        Assert.InRange(logo.LocalPosition.Y, 1150, 1160);
        bench.Seconds(0.8f);
        Assert.Equal(new(0, 300), logo.AnchoredPosition);
    }

    [Fact]
    public void The_light_sweeps_again_after_its_pause()
    {
        var sweep = bench.Add(Kit.Button(Tone.Green, "Next", null).Shining()).InChildren<saoguang>()!;
        // This moment lies halfway through the pause, when the light must be back at its start and
        // invisible.
        bench.Seconds(sweep.finishtime + sweep.delay / 2);
        Assert.Equal((sweep.Startposition, 0), (sweep.guan.LocalPosition, sweep.guan.Get<Image>().Alpha));
        // The rest of the pause plus half a sweep leads to the middle of the second pass, where
        // the light is brightest.
        bench.Seconds(sweep.delay / 2 + sweep.finishtime / 2);
        Assert.Equal(1, sweep.guan.Get<Image>().Alpha, 0.1f);
        Assert.InRange(sweep.guan.LocalPosition.X, 0, sweep.endposition.X);
    }

    [Fact]
    public void A_link_is_underlined_line_by_line_and_can_be_clicked()
    {
        var clicks = 0;
        var link = bench.Add(Kit.Label("One\n\nTwo more", TextStyle.Note, out var label, 400, 200)
            .With(new TextUnderLine { ClickEvent = () => clicks++ }));
        bench.Tap(link);
        Assert.Equal(1, clicks);
        // The text has three lines, but the empty one gets no underline, so there are two.
        Assert.Equal([3, 3], link.Children.Select(line => line.Size.Y));
        label.Text = "One";
        // The underlines are rebuilt in the frames after a change of text, and the old ones must
        // be gone.
        bench.Frames(2);
        Assert.Equal(label.PreferredSize.X, Assert.Single(link.Children).Size.X, 1f);
    }

    [Fact]
    public void A_half_turn_fill_sweeps_clockwise_about_its_edge()
    {
        var renderer = new SpriteRenderer(KitArt.Coin);
        bench.Add(
            new SpriteRenderFilled { fillMethod = MyEnum.FillMethod.Radial_180, origin180 = MyEnum.Origin180.Top, fillAmount = 0.3f }, renderer);
        // The negative sweep of 180 degrees is what makes the fill run clockwise; the amount is
        // passed on unchanged.
        Assert.Equal((new Fill(Anchor.Top, 0, -180), 0.3f), (renderer.Fill, renderer.FillAmount));
    }

    [Fact]
    public void A_picture_file_is_shown_at_the_texture_size_and_anything_else_is_ignored()
    {
        using var bitmap = new SkiaSharp.SKBitmap(30, 20);
        var png = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray();
        var (picture, junk) = (new Image(), new Image(KitArt.Coin));
        bench.Add(new LoadBytesImageToUI { textAsset = png, textureSize = new(300, 100) }, picture);
        bench.Add(new LoadBytesImageToUI { textAsset = [1, 2, 3] }, junk);
        // The given texture size wins over the 30 by 20 pixels of the bitmap itself.
        Assert.Equal(new Vector2(300, 100), picture.Sprite!.Size);
        // Three bytes that are no picture leave the existing sprite in place and raise no
        // exception.
        Assert.Same(KitArt.Coin, junk.Sprite);
    }
}
