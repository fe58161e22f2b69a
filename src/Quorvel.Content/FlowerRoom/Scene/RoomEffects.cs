/*
 * Builds the flower room's effects as scene objects. Most methods pass their particle system out
 * as well, so that the flower or the manager that keeps it can start it later; Motes keeps its
 * system to itself because it plays and loops from the moment it is enabled. Burst holds the
 * settings that the one-off bursts share, and Swell shapes how most particles come and go.
 */
namespace Quorvel.Content;

/// <summary>The flower room's floating numbers, ripples and particles.</summary>
static class RoomEffects
{
    /// <summary>
    /// Rises to full in the first quarter of a life, holds until 0.7 and falls back to 0, so
    /// particles neither pop up nor vanish at once. It serves for size as well as for opacity.
    /// </summary>
    static readonly Curve Swell = new((0, 0), (0.25f, 1), (0.7f, 1), (1, 0));

    /// <summary>
    /// Looked up at each use. A static field would ask the catalog as soon as this class is
    /// initialised, which may be before the pictures are registered.
    /// </summary>
    static Sprite Bubble => RoomSprites.Get("Marks/Bubble");

    public static SceneObject FloatingNumber() =>
        Kit.Label("", RoomParts.OxygenStyle, out var label, 0).Named("MoveText").With(new MoveText(label));

    public static SceneObject Ripple() =>
        Kit.Picture(RoomSprites.Get("Marks/Ripple"), 110, out var ring).Named("Ripple").With(new FlowerRoomRipple(ring, 0.15f, 1));

    /// <summary>The bubbles that a flower breathes out each second.</summary>
    public static SceneObject Puff(out ParticleSystem system) => new SceneObject("Puff").At(0, 40).With(system = new()
    {
        Sprites = [Bubble],
        Duration = 0.5f,
        Bursts = [(0, 1), (0.4f, 1)],
        ShapeSize = new(130, 60),
        Direction = (70, 110),
        Speed = (50, 90),
        Lifetime = (1, 1.4f),
        Size = (18, 34),
        SizeOverLife = Swell,
    });

    /// <summary>
    /// The wait of 0.35 s equals the time of the event in the flower's level-up clip, so systems
    /// started together with that clip burst at that event. Change both together.
    /// </summary>
    public static SceneObject LevelUp(out ParticleSystem[] systems)
    {
        systems =
        [
            Burst([KitArt.Sparkle], [Color.White, Palette.GoldLight], count: 14, at: 0.35f, speed: 620, size: 70),
            Burst([KitArt.Petal], Palette.Festive, count: 16, at: 0.35f, speed: 720, size: 34),
        ];
        return new SceneObject("LevelUp").At(0, 30).Holding(systems.Select(system => new SceneObject("Burst").With(system)));
    }

    /// <summary>
    /// The bubble is listed twice, so it fills two of the three picture entries and the oxygen mark
    /// one.
    /// </summary>
    public static SceneObject BubbleBurst(out ParticleSystem system) => new SceneObject("BubbleBurst")
        .With(system = Burst([Bubble, Bubble, RoomParts.Oxygen], [Color.White], count: 30, at: 0, speed: 1500, size: 100));

    public static SceneObject GlintBurst(out ParticleSystem system) => new SceneObject("GlintBurst")
        .With(system = Burst([KitArt.Sparkle], [Color.White], count: 16, at: 0, speed: 1300, size: 80));

    /// <summary>Specks of pollen, drifting in the light.</summary>
    public static SceneObject Motes() => new SceneObject("Motes").With(new ParticleSystem
    {
        Sprites = [KitArt.Glow],
        StartColor = "#fffbd0",
        PlayOnEnable = true,
        Loop = true,
        Prewarm = true,
        Rate = 4,
        ShapeSize = new(1200, 1700),
        Speed = (10, 30),
        Lifetime = (4, 6),
        Size = (14, 30),
        AlphaOverLife = Swell,
    });

    public static SceneObject Sunshine(out ParticleSystem system) => new SceneObject("Sunshine").At(0, 100).With(system = new()
    {
        Sprites = [KitArt.Sparkle, KitArt.Sparkle, KitArt.Star],
        Colors = [Color.White, Palette.GoldLight],
        Rate = 26,
        ShapeSize = new(1040, 1500),
        Direction = (250, 290),
        Speed = (40, 110),
        Lifetime = (0.9f, 1.5f),
        Size = (34, 70),
        Spin = (-90, 90),
        SizeOverLife = Swell,
    });

    /// <summary>
    /// The drops fall at 266 degrees, which is 4 off straight down, and each picture is turned by
    /// the same -4 so that it lies along its path.
    /// </summary>
    public static SceneObject Rain(out ParticleSystem system) => new SceneObject("Rain").At(0, 900).With(system = new()
    {
        Sprites = [RoomSprites.Get("Marks/Raindrop")],
        Rate = 60,
        ShapeSize = new(1200, 600),
        Direction = 266,
        Angle = -4,
        Speed = (1300, 1700),
        Lifetime = 1,
        Size = (12, 22),
        AlphaOverLife = Swell,
    });

    /// <summary>
    /// The duration runs 0.1 s past the burst, so the system is still going when the burst is due:
    /// 0.35 gives 0.45. Speed and size are upper limits; a speed of 620 spreads from 186 to 620,
    /// and a size of 70 from 35 to 70.
    /// </summary>
    static ParticleSystem Burst(Sprite[] sprites, Color[] colors, int count, float at, float speed, float size) => new()
    {
        Sprites = sprites,
        Colors = colors,
        Duration = at + 0.1f,
        Bursts = [(at, count)],
        Speed = (speed * 0.3f, speed),
        Drag = 3.5f,
        Gravity = new(0, 240),
        Lifetime = (0.7f, 1.2f),
        Size = (size / 2, size),
        Spin = (-80, 80),
        SizeOverLife = Swell,
    };
}
