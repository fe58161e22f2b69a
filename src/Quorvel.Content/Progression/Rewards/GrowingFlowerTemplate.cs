/*
 * Registers the flower and pot pictures under the paths that CumulativeReward names, and builds
 * the plant that shows them in the end dialog. Build makes the plant and pot images first, because
 * Clips animates those very objects, and then hangs the clips and the effects on one object. The
 * growing clip calls back into CumulativeReward halfway through its crouch and spring, so the
 * picture changes during the movement.
 */
namespace Quorvel.Content;

/// <summary>The end dialog's potted flower: its pictures, and how it springs up a step and then sways.</summary>
static class GrowingFlowerTemplate
{
    const float SpringsAt = 0.25f, GrowSeconds = 1.05f, SwaySeconds = 3.6f;

    public static void RegisterPictures(Catalog catalog)
    {
        static SceneObject Holder(Sprite sprite) => new SceneObject("Picture").With(new SpriteRenderer(sprite));

        // The place in this array becomes part of the path and also picks the plant drawing, so
        // reordering the pots changes which picture a number stands for.
        foreach (var (picture, pot) in new[] { ClayPot.Jade, ClayPot.Terracotta, ClayPot.Glazed }.Index())
        {
            catalog.AddTemplate(CumulativeReward.PlainPotPath(picture), () => Holder(pot));
            // One more picture than there are steps, since step 0 is the plant before it has
            // grown.
            foreach (var step in Enumerable.Range(0, CumulativeReward.PlainSteps + 1))
                catalog.AddTemplate(CumulativeReward.PlainFlowerPath(picture, step), () => Holder(PottedPlants.Plain(picture, step)));
        }

        foreach (var (kind, steps) in FlowerRoomManager.flowerCounts.Index())
        {
            // With 4 steps the growth runs 0, 0.25, 0.5, 0.75, 1. The cast matters: whole-number
            // division would give 0 up to the last step. Steps must be above zero. The query is
            // lazy, so the pictures are asked for only when the factory below runs.
            var growth = Enumerable.Range(0, steps + 1).Select(step => PottedPlants.Growing(kind, step / (float)steps));
            // The pot comes last, after the steps + 1 plants: with 4 steps it is entry 5.
            catalog.AddShared(CumulativeReward.FlowerPath(kind), () => new RoomFlowerData([.. growth, ClayPot.Terracotta], yOffest: 0));
        }
    }

    public static SceneObject Build(CumulativeReward flower)
    {
        (flower.haveSliderPos, flower.noHaveSliderPos, flower.maskTargetA) = (new(0, 80), new(0, 10), 0.45f);
        var plant = Image.Of(PottedPlants.Plain(0, 0), out flower.targetImage, "Plant");
        var pot = Image.Of(ClayPot.Terracotta, out flower.targetPotImage, "Pot");
        flower.anima = Clips(flower, plant, pot);
        return new SceneObject("GrowingFlower").With(flower, flower.anima).As(out flower.bgAndFlowerAndCoin).Holding(
            Kit.Rays(760).At(0, 150),
            // The flower stands in front of the dialog's coins, so that they spring out from behind it.
            new SceneObject("PotCanvas").With(new Canvas(ScreenOrder.Dialogs + 1)).Holding(pot, plant),
            Drops(out flower.particle1).At(0, 440),
            Leaves(out flower.leafs).At(0, 120),
            RewardKit.Puff(out flower.openEffect, reach: 300).At(0, 170),
            RewardKit.Glints(400, out flower.shinyStar).At(0, 220));
    }

    /// <summary>
    /// The picture changes at SpringsAt, when the plant is lowest: 0.78 tall and 1 + 0.22 * 0.6 =
    /// 1.13 wide. The level angle track clears any tilt left by the sway, and the last key returns
    /// the plant to full size. The sway is 0 at both ends of its loop, so it repeats without a
    /// jump; it peaks at 2.4 degrees after 0.9 seconds and at -2.4 after 2.7.
    /// </summary>
    static ClipPlayer Clips(CumulativeReward flower, SceneObject plant, SceneObject pot) => new(
        new Clip(CumulativeReward.GrowClip, GrowSeconds)
            // It crouches, shoots up and settles; it keeps its volume, so it is widest when it is lowest.
            .Track(tall => plant.LocalScale = new(1 + (1 - tall) * 0.6f, tall, 1),
                (0, 1), (SpringsAt, 0.78f), (0.45f, 1.1f, Ease.OutCubic), (0.65f, 0.95f), (0.85f, 1.02f), (GrowSeconds, 1))
            .Angle(plant, (0, 0), (GrowSeconds, 0))
            .Scale(pot, (0, 1), (SpringsAt, 1.05f), (0.45f, 0.98f), (0.65f, 1))
            .Event(SpringsAt, flower.ChangeSprite)
            .Event(SpringsAt, flower.OpenEffectPlay)
            .Event(SpringsAt, () => AudioManager.Instance?.PlayAudio(AudioType.Open)),
        new Clip(CumulativeReward.IdleClip, SwaySeconds, loop: true)
            .Each(time => plant.Angle = 2.4f * float.SinPi(2 * time / SwaySeconds)));

    /// <summary>The shower that waters the plant just before it grows.</summary>
    static SceneObject Drops(out ParticleSystem system) => new SceneObject("Drops").With(system = new()
    {
        Sprites = [IconArt.Of(Icon.Drop)],
        Colors = [Tone.Blue.Light, Tone.Blue.Main],
        Duration = 0.45f,
        Rate = 32,
        ShapeSize = new(190, 40),
        Direction = 270,
        Speed = (380, 460),
        Gravity = new(0, -2300),
        Lifetime = 0.44f,
        Size = (26, 40),
        AlphaOverLife = new((0, 0), (0.2f, 1), (0.85f, 1), (1, 0)),
    });

    /// <summary>
    /// A single burst of 8 leaves, 0.65 seconds in, so Duration must stay longer than that. They
    /// fly upwards in a fan, and drag and gravity then slow them and bring them down.
    /// </summary>
    static SceneObject Leaves(out ParticleSystem system) => new SceneObject("Leaves").With(system = new()
    {
        Sprites = [IconArt.Of(Icon.Leaf)],
        Colors = [Palette.LeafLight, Tone.Green.Main],
        Duration = 0.8f,
        Bursts = [(0.65f, 8)],
        Direction = (15, 165),
        Speed = (600, 1000),
        Drag = 3,
        Gravity = new(0, -600),
        Lifetime = (1, 1.4f),
        Size = (32, 48),
        Angle = (0, 360),
        Spin = (-220, 220),
        Flutter = 2,
        AlphaOverLife = new((0.6f, 1), (1, 0)),
    });
}
