/*
 * Registers factories for the guides' scene objects and for the colour-mix sprites with the
 * catalog. The mix pictures take two steps: Register lists a sprite under MixPath, and MixPicture
 * later fetches it by that same path for the cards and the caption. The two animated objects, the
 * tapping finger and the hint mark, carry their clips with them, timed in the code below.
 */
namespace Quorvel.Content;

/// <summary>Lists the captions, fingers and marks with which the boards teach and hint.</summary>
static class GuideContent
{
    /// <summary>
    /// Caption shows O, G and P, so those letters must stay in this list for their sprites to be
    /// found.
    /// </summary>
    const string MixedColors = "OGPW";

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(TextGuide.Path, Caption);
        catalog.AddTemplate(FingerGuide.Path, DraggingFinger);
        catalog.AddTemplate("Prefabs/Finger", TappingFinger);
        catalog.AddTemplate(FixTip.Path, HintMark);
        catalog.AddTemplate(BlockDottedLine.Path, () => new SceneObject(nameof(BlockDottedLine))
            .With(new LineRenderer { Sprite = GuideArt.Dash, Width = 0.16f, Loop = true, SortingOrder = BoardLayers.Mark }, out var line)
            .With(new BlockDottedLine(line)));
        foreach (var color in MixedColors)
        {
            catalog.AddSprite(MixPath(color), () => GuideArt.Mix(color, zoom: 1.2f));
            catalog.AddTemplate(ColorMixGuide.PathOf(color), () => MixCard(color));
        }
    }

    static string MixPath(char color) => $"Sprite/Guide/Mix{color}";

    /// <summary>
    /// Keeps the sprite's proportions: a sum of two drops is painted 261.6 by 81.6, so a height of
    /// 66 makes it about 212 wide.
    /// </summary>
    static SceneObject MixPicture(char color, float height)
    {
        var sprite = Assets.Sprite(MixPath(color));
        return Image.Of(sprite).Sized(sprite.Size.X * height / sprite.Size.Y, height);
    }

    static SceneObject MixCard(char color)
    {
        var picture = MixPicture(color, 66);
        return Kit.Pill(picture.Size.X + 26, 78, "#2a1a0cb8").Holding(picture).PoppingIn();
    }

    static SceneObject Caption()
    {
        var words = Kit.Label("", TextStyle.White.Sized(42), out var text, 940, 116);
        var picture = Kit.Row(70, "OGP".Select(color => MixPicture(color, 60))).Inactive();
        return new SceneObject(nameof(TextGuide)).Anchored(Anchor.Bottom).Sized(1020, 150).With(new TextGuide(text, picture))
            .Holding(Kit.Plaque(1000, 138), Kit.Column(0, words, picture));
    }

    static SceneObject Hand(out SpriteRenderer picture) =>
        new SceneObject("Hand").Scaled(0.85f).With(new SpriteRenderer(KitArt.Finger, BoardLayers.Finger), out picture);

    static SceneObject DraggingFinger() => new SceneObject(nameof(FingerGuide))
        .Holding(new SceneObject("FingerPoint").As(out var point).Holding(Hand(out var picture)))
        .With(new FingerGuide(point, picture));

    /// <summary>
    /// The hand presses by 0.35, holds until 0.55 and is back at its starting values at 1.1, so the
    /// loop shows no jump. The ripple stays transparent until the press lands, and has faded by 1,
    /// before the loop restarts it small.
    /// </summary>
    static SceneObject TappingFinger()
    {
        var hand = Hand(out _);
        var ripple = new SceneObject("Ripple").With(new SpriteRenderer(GuideArt.Ring, BoardLayers.Mark), out var ring);
        var tap = new Clip("Tap", 1.1f, loop: true)
            .Scale(hand, (0, 0.95f), (0.35f, 0.8f, Ease.InQuad), (0.55f, 0.8f), (1.1f, 0.95f, Ease.InOutSine))
            .Y(hand, (0, -0.45f), (0.35f, -0.1f, Ease.InQuad), (0.55f, -0.1f), (1.1f, -0.45f, Ease.InOutSine))
            .Scale(ripple, (0.35f, 0.2f), (1, 1.5f, Ease.OutCubic))
            .Alpha(ring, (0.34f, 0), (0.35f, 0.9f), (1, 0));
        return new SceneObject("Finger").With(new ClipPlayer(tap) { PlayOnEnable = true }).Holding(ripple, hand);
    }

    static SceneObject HintMark()
    {
        const float Flash = 0.6f, Fade = 0.3f;
        var window = new SpriteMask { Size = new(2.9f) };
        var box = new SpriteRenderer(GuideArt.TipBox, BoardLayers.Mark) { Color = ColorConfigClass.Write0 };
        var light = new SpriteRenderer(GuideArt.TipLight, BoardLayers.Mark) { Color = ColorConfigClass.Write0, Mask = window };
        var sweep = new SceneObject("Light").At(FixTip.defaultPos.XY()).With(light);
        // The box begins and ends at 0.55, so flashes join up and the hide clip can take over from
        // the same value.
        var flash = new Clip(FixTip.FlashClip, Flash)
            .Alpha(box, (0, 0.55f), (Flash / 2, 1), (Flash, 0.55f))
            .Alpha(light, (0, 1), (Flash * 0.9f, 1), (Flash, 0))
            .Each(time => sweep.LocalPosition = FixTip.defaultPos * (1 - 2 * time / Flash));
        // Only the box needs fading here, as a finished flash leaves the light at 0.
        var player = new ClipPlayer(flash, new Clip(FixTip.HideClip, Fade).Alpha(box, (0, 0.55f), (Fade, 0)));
        return new SceneObject(nameof(FixTip)).With(window, box, player, new FixTip(player, box, light)).Holding(sweep);
    }
}
