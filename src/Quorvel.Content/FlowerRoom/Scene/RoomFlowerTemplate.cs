/*
 * Builds one flower as a tree in which each level has its own movement: the clips lift and stretch
 * the body, the breeze turns, the clips scale the stem, and the plant only carries the picture.
 * Keep them apart, because two animations that write the same property would overwrite each other.
 * Build fills the fields of a RoomFlower while it makes the tree, and the pointer events and the
 * clips call back into that same flower.
 */
namespace Quorvel.Content;

/// <summary>The template of a flower on the rack: a pot, a plant that sways in it, their clips and their effects.</summary>
static class RoomFlowerTemplate
{
    /// <summary>
    /// The flower's origin is its middle, so its foot lies one FlowerHeight, 150, below it, on the
    /// shelf's surface.
    /// </summary>
    const float PotScale = 0.76f, PlantScale = 0.5f, Foot = -RoomRack.FlowerHeight;

    /// <summary>How fast each kind gets through the first half of a sway.</summary>
    static readonly float[] SwaySpeeds = [1, 0.7f, 1.35f, 0.85f, 1.6f, 0.6f, 1.15f, 0.78f, 1.45f];

    public static SceneObject Build()
    {
        var (flower, touch) = (new RoomFlower(), new HitArea());
        var plant = new SceneObject("Plant").Pivoted(PottedPlants.InRoom(0, 0).Pivot).With(new Image(), out flower.targetImage1);
        var stem = new SceneObject("Stem").Holding(plant);
        // The body lets taps through, so the hit area on the flower's root takes them, whatever
        // the shape of the pot and plant. The breeze starts two of the pot's units below the soil
        // line, which sinks the plant's foot a little into the pot.
        var body = new SceneObject("Body").At(0, Foot).TapsPassing().As(out flower.flowerTrans).Holding(
            Image.Of(RoomSprites.Get("Pots/0"), out flower.potImage, "Pot").Scaled(PotScale).At(0, PotArt.Soil / 2 * PotScale),
            Breeze().At(0, (PotArt.Soil - 2) * PotScale).Scaled(PlantScale).As(out flower.breeze).Holding(stem));
        var events = new PointerEvents
        {
            Pressed = flower.OnDown,
            Released = flower.OnUp,
            Clicked = flower.OnClick,
            DragBegan = flower.OnDrag,
            Exited = flower.OnExit,
        };
        // Added after the flower's own handler, so the sound comes once OnClick has returned.
        // Without an audio manager the click is silent.
        events.Clicked += () => AudioManager.Instance?.PlayAudio(AudioType.BlockClick);
        flower.graphicsCtrl = new() { maskables = [touch] };
        flower.dragImage = new(RoomSprites.Get("Marks/Hold")) { Fill = Fill.Clockwise, CatchesTaps = false };
        var clips = Clips(flower, body, stem);
        return new SceneObject("Flower").Sized(196, 300).With(touch, events, flower.graphicsCtrl, clips, flower).Holding(
            body,
            RoomEffects.Puff(out flower.oxygenEffect1),
            RoomEffects.Puff(out flower.oxygenEffect2),
            RoomEffects.LevelUp(out flower.particles),
            // Beside the pot's rim, so that the numbers rise between the plants and leave the blooms free.
            new SceneObject("NumberStart").At(-64, -84).As(out flower.textStartPoint),
            new SceneObject("Hold").Sized(180, 180).With(flower.dragImage));
    }

    /// <summary>
    /// A full sway takes 4 s at speed 1, with 2 s for each half. The speed control covers only the
    /// first half, so a kind with speed 1.6 passes it in 1.25 s, and kinds that stand side by side
    /// drift out of step.
    /// </summary>
    static SceneObject Breeze()
    {
        var breeze = new SceneObject("Breeze");
        var sway = new Clip("Sway", 4, loop: true).Angle(breeze, (0, -2), (2, 2), (4, -2));
        return breeze.With(new Animator(sway).During(sway.Name, new AnimatorSpeedControl(0, 0.5f, SwaySpeeds)));
    }

    static ClipPlayer Clips(RoomFlower flower, SceneObject body, SceneObject stem)
    {
        // Every clip poses all three tracks, so that it tidies up after one that it cuts short.
        Clip Pose(string name, float length, Curve.Key[] lift, Curve.Key[] stretch, Curve.Key[] growth) => new Clip(name, length)
            .Track(height => body.AnchoredPosition = new(0, Foot + height), lift)
            .Track(tall => body.LocalScale = new(2 - tall, tall, 1), stretch)
            .Scale(stem, growth);

        // Each clip ends with lift 0, stretch 1 and growth 1, so any of them can follow any other;
        // a new clip should do the same. A stretch also narrows the body: 1.08 tall gives 0.92
        // wide, and a squash to 0.86 gives 1.14. In the level-up clip the event at 0.35 s falls
        // where the plant is smallest, at 0.6.
        return new(
            Pose(RoomFlower.IdleClip, 0.7f, lift: [(0, 0)], stretch: [(0, 1)], growth: [(0, 1), (0.25f, 1.04f), (0.7f, 1)]),
            Pose(RoomFlower.PlaceClip, 0.6f,
                lift: [(0, 110), (0.2f, 0, Ease.InQuad)],
                stretch: [(0, 1.08f), (0.2f, 1.05f), (0.28f, 0.86f), (0.42f, 1.05f), (0.6f, 1)],
                growth: [(0, 0.6f), (0.22f, 0.6f), (0.6f, 1, Ease.OutBack)]),
            Pose(RoomFlower.TapClip, 0.42f,
                lift: [(0.06f, 0), (0.18f, 30, Ease.OutQuad), (0.3f, 0, Ease.InQuad)],
                stretch: [(0, 1), (0.06f, 0.88f), (0.16f, 1.08f), (0.32f, 0.94f), (0.42f, 1)],
                growth: [(0, 1)]),
            Pose(RoomFlower.LevelUpClip, 1.1f,
                lift: [(0.35f, 0), (0.55f, 36, Ease.OutQuad), (0.75f, 0, Ease.InQuad)],
                stretch: [(0, 1), (0.35f, 0.88f), (0.5f, 1.08f), (0.8f, 0.95f), (1, 1)],
                growth: [(0, 1), (0.35f, 0.6f), (0.6f, 1.25f, Ease.OutCubic), (1.1f, 1)])
                .Event(0, () => AudioManager.Instance?.PlayAudio(AudioType.Open))
                .Event(0.35f, flower.LevelUpAnimaEvent2));
    }
}
