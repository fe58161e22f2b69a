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
        var plate = Kit.RoundButton(Tone.Amber, Icon.Skip, null).AsButton(out var button);
        var offer = new SceneObject("Offer").Sized(120, 120).At(OfferPlace).PoppingIn().Holding(track, ring, plate, VideoBadge());
        return new SceneObject(SkipLevel.Name).Anchored(Anchor.Right).At(-110, 0).Registered()
            .With(new SkipLevel(button, countdown), Hop(offer)).Holding(offer);
    }

    static readonly Vector2 OfferPlace = new(0, 84);

    /// <summary>Hops now and then, to be noticed, and is put back in its place when it goes.</summary>
    static GUIGameObjectAnchorMoveSequenceAnimation Hop(SceneObject offer) => new()
    {
        self = offer,
        allSequence =
        [
            new(OfferPlace + new Vector2(0, 30), 0.16f),
            new(OfferPlace, 0.14f) { ease = Ease.InQuad },
            new(OfferPlace + new Vector2(0, 12), 0.1f),
            new(OfferPlace, 0.1f) { ease = Ease.InQuad },
        ],
        PlayOnEnable = true,
        delay = 1,
        isLoop = true,
        loops = -1,
        loopType = LoopType.Restart,
        interval = 2.6f,
        setToCompletePosition = true,
        completePosition = OfferPlace,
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
