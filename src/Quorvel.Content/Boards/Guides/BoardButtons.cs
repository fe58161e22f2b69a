namespace Quorvel.Content;

/// <summary>The parts of the game screen that act on the board: the hint and skip buttons and the colour-mix strip.</summary>
static class BoardButtons
{
    public static SceneObject Hint(float size)
    {
        var plate = Kit.Button(Tone.Amber, Icon.Bulb, null, size).AsButton(out var button)
            .Holding(Kit.Badge(out var count), VideoBadge().As(out var video));
        var finger = Image.Of(KitArt.Finger, "Finger").Scaled(0.7f).Turned(50).Inactive();
        var swing = new SwingPara { obj = plate, startAngle = new(0, 0, -7), endAngle = new(0, 0, 7), loop = true };
        swing.startTime = swing.endTime = 0.25f;
        var nudge = new HintBtnGuide(finger) { startPos = new(size * 0.75f, -size * 0.1f), endPos = new(size * 0.35f, -size * 0.1f) };
        nudge.startEase = nudge.endEase = Ease.InOutSine;
        return new SceneObject(GameHintBtn.Name).Sized(size, size).Registered()
            .With(new GameHintBtn(button, count, video), new GameObjSwing { playOnAwake = false, swingParas = [swing] }, nudge)
            .Holding(plate, finger.At(nudge.startPos));
    }

    /// <summary>Stands above the board's upper right corner; the component keeps it at that height.</summary>
    public static SceneObject Skip()
    {
        var track = Image.Of(GuideArt.Ring, out var groove, "Track").Scaled(0.94f);
        var ring = Image.Of(GuideArt.Ring, out var countdown, "Countdown").Scaled(0.94f);
        (groove.Color, countdown.Color, countdown.Fill) = ("#2a1a0cb8", Palette.GoldLight, Fill.Clockwise);
        var plate = Kit.RoundButton(Tone.Amber, Icon.Skip, null).Named("Plate").AsLabelOnly();
        var look = new SceneObject("Look").Sized(120, 120).Holding(track, ring, plate, VideoBadge());
        // Only the look hops: the tap is caught where the button rests, which is where the player aims.
        var offer = new SceneObject("SkipBtn").Sized(120, 120).At(new(0, 84)).PoppingIn().Tappable(null).AsButton(out var button);
        return new SceneObject(SkipLevel.Name).Anchored(Anchor.Right).At(-110, 0).Registered()
            .With(new SkipLevel(button, countdown), Hop(look)).Holding(offer.Holding(look));
    }

    /// <summary>Hops now and then, to be noticed, and is put back in its place when it goes.</summary>
    static GUIGameObjectAnchorMoveSequenceAnimation Hop(SceneObject look) => new()
    {
        self = look,
        allSequence =
        [
            new(new(0, 30), 0.16f),
            new(Vector2.Zero, 0.14f) { ease = Ease.InQuad },
            new(new(0, 12), 0.1f),
            new(Vector2.Zero, 0.1f) { ease = Ease.InQuad },
        ],
        PlayOnEnable = true,
        delay = 1,
        isLoop = true,
        loops = -1,
        loopType = LoopType.Restart,
        interval = 2.6f,
        setToCompletePosition = true,
        completePosition = Vector2.Zero,
    };

    /// <summary>Beats twice, then rests; shown again, it starts over from its first beat.</summary>
    static GUIScaleSequenceAnimation Heartbeat() => new()
    {
        allSequence =
        [
            new(new(1.22f, 1.22f, 1), 0.11f),
            new(Vector3.One, 0.13f),
            new(new(1.12f, 1.12f, 1), 0.09f),
            new(Vector3.One, 0.15f),
        ],
        PlayOnEnable = true,
        isLoop = true,
        loops = -1,
        interval = 2.4f,
    };

    public static SceneObject MixStrip() => Kit.Row(12).Sized(0, 78).Named(ColorMixGuide.Name).Registered().With(new ColorMixGuide());

    static SceneObject VideoBadge() =>
        Kit.Badge().Named("Video").Sized(84, 80).With(Heartbeat()).Holding(Kit.Glyph(Icon.Video, 44).At(0, 2));
}
