/*
 * Builds the UI's decorative motion: turning rays, glints, rewards that fly to a target, and the
 * confetti of a celebration. Each method returns a new scene object whose particle systems and
 * animation components do the moving once it is shown or played. Where other code has to steer an
 * effect, its component comes back through an out parameter: CoinFlight and HintFlight pass on the
 * one from Flight, while Cannon and ConfettiRain fill fields of the EffectManager that Fireworks
 * creates before its children.
 */
namespace Quorvel.Content;

public static partial class Kit
{
    /// <summary>
    /// Zero at both ends, so that a glint neither pops in nor vanishes at full size. One that lives
    /// 1 second is largest at 0.4.
    /// </summary>
    static readonly Curve twinkle = new((0, 0), (0.4f, 1), (1, 0));
    /// <summary>
    /// Holds full strength for three quarters of a life: a piece that lives 2 seconds starts to
    /// fade at 1.5.
    /// </summary>
    static readonly Curve fadeAtEnd = new((0, 1), (0.75f, 1), (1, 0));

    /// <summary>
    /// Overshoots to 1.08, then settles at 1, the value at which raysBreathe starts and ends. Keep
    /// the three equal, or the rays jump when breathing takes over or comes round again.
    /// </summary>
    static readonly Curve raysOpen = new((0, 0), (0.7f, 1.08f, Ease.OutCubic), (1, 1, Ease.InOutSine));
    static readonly Curve raysBreathe = new((0, 1), (0.5f, 1.06f, Ease.InOutSine), (1, 1, Ease.InOutSine));

    /// <summary>Slowly turning rays, to stand behind a prize. They open out each time they are shown, and then breathe.</summary>
    public static SceneObject Rays(float size, Color? tint = null) =>
        Surface("Rays", KitArt.Rays, size, size, tint ?? "#ffd75e").With(new Rot { rotDuration = 16 }, new ScaleCurveAnima
        {
            startCurve = raysOpen,
            startDura = 0.6f,
            loopCurve = raysBreathe,
            loopDura = 3.2f,
        });

    /// <summary>Glints that come and go within an oval.</summary>
    public static SceneObject Sparkles(float width, float height, Color? tint = null) => new SceneObject("Sparkles").With(new ParticleSystem
    {
        Sprites = [KitArt.Sparkle],
        StartColor = tint ?? Color.White,
        PlayOnEnable = true,
        Loop = true,
        Prewarm = true,
        Rate = 5,
        ShapeSize = new(width, height),
        RoundShape = true,
        Lifetime = (0.8f, 1.4f),
        Size = (30, 66),
        SizeOverLife = twinkle,
    });

    /// <summary>The pointing hand, with its fingertip on the object's position.</summary>
    public static SceneObject Finger() => Image.Of(KitArt.Finger, "Finger");

    public static SceneObject CoinFlight(out ParMove flight, int count = 10) =>
        Flight(KitArt.Coin, count, 92, out flight).Named("CoinFlight");

    public static SceneObject HintFlight(out ParMove flight, int count = 1) =>
        Flight(KitArt.Bulb, count, 130, out flight).Named("HintFlight");

    /// <summary>Rewards that spring out of this place, hang for a moment, and end their lives on the flight's target.</summary>
    public static SceneObject Flight(Sprite reward, int count, float size, out ParMove flight)
    {
        // Seconds between two rewards, which leave one by one. Ten of them start at 0, 0.035 and
        // so on up to 0.315, inside a duration of 0.35, and the last one's life of 0.85 ends at
        // about 1.17.
        const float Gap = 0.035f;
        var particles = new ParticleSystem
        {
            Sprites = [reward],
            Duration = count * Gap,
            Bursts = [.. Enumerable.Range(0, count).Select(i => (i * Gap, 1))],
            MaxParticles = count,
            Lifetime = 0.85f,
            Speed = (500, 1300),
            Drag = 7,
            Size = size,
            Angle = (-15, 15),
            SortingOrder = 5,
            SizeOverLife = new((0, 0.3f), (0.2f, 1.1f, Ease.OutBack), (0.6f, 1), (1, 0.8f)),
        };
        // No target is set here; the caller has to give it one through the out parameter.
        flight = new() { isTest = true, delay = 0.33f, autoResetV = true, speedByLifeTime = true };
        return new SceneObject("Flight").With(particles, flight);
    }

    /// <summary>The fireworks and their manager. They belong between the dialogs' mask and the dialogs.</summary>
    public static SceneObject Fireworks() =>
        new SceneObject(nameof(EffectManager)).Stretched().With(new EffectManager(), out var effects).Holding(
        Cannon("LeftFirework", (56, 84), out effects.leftFirework).Anchored(Anchor.Left).At(-20, -480),
        Cannon("RightFirework", (96, 124), out effects.rightFirework).Anchored(Anchor.Right).At(20, -480),
        ConfettiRain(out effects.upFirework).Anchored(Anchor.Top).At(0, 40),
        Celebration.CoinShower().Anchored(Anchor.Top).At(0, 60).Inactive().As(out effects.cash),
        Celebration.Bursts().Inactive().As(out effects.firework),
        Celebration.Streamers().Inactive().As(out effects.confetti));

    /// <summary>
    /// Directions are in degrees, and the two cannons mirror each other: 180 less the left one's 56
    /// to 84 gives the right one's 96 to 124. Only the confetti system is handed out; the glints
    /// are its child.
    /// </summary>
    static SceneObject Cannon(string name, Spread direction, out ParticleSystem? system)
    {
        system = NewConfetti();
        (system.Duration, system.Bursts) = (1.5f, [(0, 45), (0.16f, 25), (0.5f, 35)]);
        (system.Direction, system.Speed, system.Drag, system.Gravity) = (direction, (1300, 4300), 2.6f, new(0, -1000));
        system.Lifetime = (1.5f, 2.3f);
        var glints = new ParticleSystem
        {
            Sprites = [KitArt.Sparkle],
            Colors = [Color.White, Palette.GoldLight],
            Bursts = [(0, 12), (0.5f, 10)],
            Direction = direction,
            Speed = (1400, 4400),
            Drag = 3.4f,
            Lifetime = (0.7f, 1.3f),
            Size = (50, 100),
            SizeOverLife = twinkle,
        };
        return new SceneObject(name).With(system).Holding(new SceneObject("Glints").With(glints));
    }

    static SceneObject ConfettiRain(out ParticleSystem? system)
    {
        // The first burst of 40 fills the air at once, and the steady rate then keeps it filled:
        // 36 a second with lives of 3 to 5 seconds comes to roughly 108 to 180 pieces. The
        // directions fan out 35 degrees to each side of 270, straight down.
        system = NewConfetti();
        (system.Loop, system.Rate, system.Bursts, system.Duration) = (true, 36, [(0, 40)], 30);
        (system.ShapeSize, system.Direction, system.Speed) = (new(1440, 40), (235, 305), (150, 900));
        (system.Drag, system.Gravity, system.Lifetime) = (1.2f, new(0, -380), (3, 5));
        return new SceneObject("UpFirework").With(system);
    }

    /// <summary>
    /// Sets only the look, on a new system each time, so a caller can go on to change its own;
    /// timing, direction, speed and lifetime are left to it. Confetti is listed twice to outnumber
    /// the petals two to one in an even pick.
    /// </summary>
    static ParticleSystem NewConfetti() => new()
    {
        Sprites = [KitArt.Confetti, KitArt.Confetti, KitArt.Petal],
        Colors = Palette.Festive,
        Size = (26, 46),
        Angle = (0, 360),
        Spin = (-260, 260),
        Flutter = 3.2f,
        AlphaOverLife = fadeAtEnd,
    };
}
