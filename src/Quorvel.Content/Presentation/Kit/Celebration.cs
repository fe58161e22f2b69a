namespace Quorvel.Content;

/// <summary>
/// The big celebration of a won game: coins showering down, fireworks bursting here and there, and streamers from the top
/// edge. Each part loops until the effects' manager puts it away.
/// </summary>
static class Celebration
{
    static readonly Curve bloom = new((0, 0.4f), (0.15f, 1.15f, Ease.OutQuad), (1, 0.7f));
    static readonly Curve fade = new((0, 1), (0.6f, 1), (1, 0));

    // Where the bursts go off, in design units from the middle; each fires at its own random moments.
    static readonly (float X, float Y)[] burstPlaces = [(-300, 690), (330, 770), (-40, 860), (430, 600), (-440, 580)];

    /// <summary>Puts up the celebration that the effects' manager holds. The bursts begin their random round anew each time.</summary>
    public static void Show()
    {
        var effects = EffectManager.Instance;
        foreach (var part in new[] { effects.cash, effects.firework, effects.confetti }) part?.SetActive(true);
        foreach (var burst in effects.firework?.Children ?? []) burst.TryGet<EffectRandomLoopPlay>()?.Play();
    }

    public static SceneObject CoinShower() => new SceneObject("Cash").With(new ParticleSystem
    {
        Sprites = [KitArt.Coin],
        PlayOnEnable = true,
        Loop = true,
        Rate = 7,
        ShapeSize = new(1000, 10),
        Direction = (250, 290),
        Speed = (250, 500),
        Gravity = new(0, -900),
        Lifetime = (2.2f, 2.8f),
        Size = (60, 96),
        Spin = (-240, 240),
        Flutter = 1.2f,
        AlphaOverLife = fade,
    });

    public static SceneObject Bursts() => new SceneObject("Firework").Stretched()
        .Holding(burstPlaces.Select((place, i) => Burst(Palette.Festive[i * 2 % Palette.Festive.Length]).At(place.X, place.Y)));

    /// <summary>
    /// Streamers across the top edge. The strip is painted for the design screen and stretched to the real one, and the
    /// streamers are born all along it, however wide it has become.
    /// </summary>
    public static SceneObject Streamers()
    {
        var strip = new SceneObject("Strip").Anchored(Anchor.Top).Sized(1080, 260).At(0, -130)
            .With(new Image(KitArt.Glow) { Color = Palette.Shine(0.45f) }, new UIScaleByScreen());
        var rain = new ParticleSystem
        {
            Sprites = [KitArt.Confetti, KitArt.Petal],
            Colors = Palette.Festive,
            PlayOnEnable = true,
            Loop = true,
            Rate = 30,
            ShapeSize = new(1080, 20),
            Direction = (255, 285),
            Speed = (200, 650),
            Gravity = new(0, -300),
            Drag = 1,
            Lifetime = (3, 4.5f),
            Size = (24, 44),
            Angle = (0, 360),
            Spin = (-300, 300),
            Flutter = 3.6f,
            AlphaOverLife = fade,
        };
        var emitter = new SceneObject("Rain").Anchored(Anchor.Top).At(0, 10)
            .With(rain, new ParticleSystemShapeScaleCtrl { scaleFollow = strip });
        return new SceneObject("Confetti").Stretched().Holding(strip, emitter);
    }

    static SceneObject Burst(Color color)
    {
        var sparks = new ParticleSystem
        {
            Sprites = [KitArt.Sparkle],
            Colors = [color, Color.White, Palette.GoldLight],
            Duration = 1.2f,
            Bursts = [(0, 36)],
            Speed = (420, 820),
            Drag = 2.4f,
            Gravity = new(0, -260),
            Lifetime = (0.8f, 1.2f),
            Size = (40, 72),
            SizeOverLife = bloom,
            AlphaOverLife = fade,
        };
        return new SceneObject("Burst").With(sparks, new EffectRandomLoopPlay { PlayOnAwake = false, randomRange = new(0.5f, 1.8f) });
    }
}
