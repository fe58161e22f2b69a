/*
 * Builds the moving extras that go with three of the backgrounds. Register hands the catalog a
 * method for each place, and that method assembles a tree of scene objects when it is called.
 * Pictures come from DecorArt, while Decor supplies the specks, the placing and the repeated
 * movement. Components reach their controllers through out variables filled earlier in the same
 * chain, so the order of the calls in a chain matters.
 */
namespace Quorvel.Content;

/// <summary>The garden's butterflies, the desert's dust and the moving sea.</summary>
static class BackgroundAddOns
{
    /// <summary>
    /// Made once and shared by all the scenes built from the template; only the scene objects round
    /// them are new.
    /// </summary>
    static readonly Sprite[] wings = [DecorArt.Butterfly("#ff9d2e"), DecorArt.Butterfly("#4cb4ff"), DecorArt.Butterfly("#ff7fc0")];

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(BGDynamicManager.AddOnFolder + BackGround.Forest, Butterflies);
        catalog.AddTemplate(BGDynamicManager.AddOnFolder + BackGround.Desert, Dust);
        catalog.AddTemplate(BGDynamicManager.AddOnFolder + BackGround.Ocean, Sea);
    }

    // They keep above and below the board, where a tap on one cannot be meant for a cell.
    static SceneObject Butterflies() => new SceneObject("Forest").Holding(
        new SceneObject("Butterflys").As(out var all).Holding(
            Butterfly(wings[0], reach: 62, lapTime: 3.1f).AtSpot(390, 390),
            Butterfly(wings[1], reach: 54, lapTime: 2.7f).AtSpot(930, 350),
            Butterfly(wings[2], reach: 48, lapTime: 3.5f).AtSpot(990, 1690)))
        .With(new ButterflyControl(all));

    /// <summary>
    /// The inner Holding fills handler and body before the Butterfly component is constructed with
    /// them, so the With that uses them has to stay last. The picture is 130 by 120 and is shown at
    /// 104 by 96, which is 0.8 both ways and keeps its proportions.
    /// </summary>
    static SceneObject Butterfly(Sprite picture, float reach, float lapTime) => new SceneObject("Butterfly").Holding(
        new SceneObject("Handler").With(new Button { PressedScale = 1 }, out var handler).Holding(
            Image.Of(picture, out var body, "Body").Sized(104, 96)))
        .With(new Butterfly(handler, body)
        {
            p1 = new(reach, reach * 0.6f),
            p2 = new(reach, reach * 0.8f),
            time1 = lapTime,
            time2 = lapTime,
            narrowTime = 0.14f,
            enlargeTime = 0.16f,
            randomWingDelay = true,
            moveDelay = true,
            randomMoveDelay = true,
            moveCountEnable = true,
            moveCount = new(1, 3),
            randomMoveCount = true,
            runLength = 700,
        });

    /// <summary>
    /// The wind zone is attached first because WindControl needs it. Both kinds of specks take
    /// their wind factor from Blown, the fine ones twice that of the big motes.
    /// </summary>
    static SceneObject Dust() => new SceneObject("Desert")
        .With(new WindZone(), out var wind)
        .With(new DesertBGDynamic(), new WindControl(wind) { randomDuration = true, randomForce = true })
        .Holding(
            Blown(Decor.Specks(DecorArt.Mote, 9, (200, 340), 0, 40, "#fff0c860"), windFactor: 6),
            Blown(Decor.Specks(DecorArt.Firefly, 70, (12, 24), 0, 60, "#fff6d8", "#ffe2a0"), windFactor: 12),
            Image.Of(DecorArt.Tumbleweed, "Tumbleweed").As(out var weed).AtSpot(250, 1850).Drifting(110).Cycling(2.8f, phase =>
            {
                // One whole turn a cycle, so the angle at phase 1 looks the same as at phase 0 and
                // the restart does not show.
                weed.Angle = -360 * phase;
                // Three hops a cycle: the height is -880 at phase 0 and -846 at phase 1/6, and is
                // back at -880 at 1/3. Only Y is written, since Drifting moves X on the same
                // object; the Y given to AtSpot is overridden here.
                weed.AnchoredPosition = weed.AnchoredPosition with { Y = -880 + 34 * MathF.Abs(float.SinPi(3 * phase)) };
            }));

    static SceneObject Blown(ParticleSystem dust, float windFactor)
    {
        (dust.WindFactor, dust.Drag) = (windFactor, 0.7f);
        return Decor.InTheAir(dust);
    }

    static SceneObject Sea() => new SceneObject("Ocean").With(new OceanBGDynamic(new(Waves)));

    /// <summary>Rows of waves that roll either way in turn, the nearer ones larger.</summary>
    static SceneObject Waves() => new SceneObject("Waves").Holding(Enumerable.Range(0, 11).Select(row =>
    {
        // Row 0 has scale 0.4 and row 10 has 1.3; even rows get way -1 and odd rows 1. The gaps
        // widen as well, from y 600 for row 0 to 689 for row 1 and 2160 for row 10.
        var (scale, way) = (0.4f + row * 0.09f, row % 2 * 2 - 1);
        var wave = new Image(DecorArt.Wave) { Mode = DrawMode.Tiled, BorderScale = scale, Alpha = 0.5f + row * 0.03f };
        // The strip is one wave picture high at the row's own scale. Its tile offset changes by
        // exactly 1 over a cycle, so the seamless picture meets itself at the restart. The
        // differing periods and the 0.37 shift keep neighbouring rows out of step.
        return new SceneObject("Wave").With(wave)
            .Sized(Landscaper.Width, DecorArt.Wave.Size.Y * scale)
            .AtSpot(540, 600 + row * (82 + row * 7.4f))
            .Cycling(7 + row % 3, phase => wave.TileOffset = new(way * phase + row * 0.37f, 0))
            .Bobbing(3.4f + row % 4 * 0.4f, 9 * scale, 0);
    }));
}
