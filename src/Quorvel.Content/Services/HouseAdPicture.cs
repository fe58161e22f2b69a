/*
 * Builds the moving garden scene and the still banner that house ads show. Garden creates one Clip
 * and passes it to Flower and WateringCan, which each add their own tracks, so the can's journey
 * and the blooming run on one clock. A ClipPlayer starts that clip when the picture is enabled.
 * The can, planter and drop are painted once into static sprites, and both views pick their tip
 * through RandomTip.
 */
namespace Quorvel.Content;

/// <summary>What the house ads show: a watering can that wakes three flowers, over a tip on how to play.</summary>
public static class HouseAdPicture
{
    const int TipCount = 4;
    /// <summary>
    /// The flowers, the planter's stems and the can's path all use this pitch, so they move
    /// together. The height is tied to the painting: stems reach 190 above the middle of a planter
    /// that stands at -130, so they end at 60, just under the flowers' centres at 70.
    /// </summary>
    const float FlowerPitch = 270, FlowerHeight = 70;

    static readonly Sprite can = Landscaper.Cutout(460, 300, PaintCan), planter = Landscaper.Cutout(920, 400, PaintPlanter);

    static readonly Sprite drop = Landscaper.Cutout(28, 40, art =>
        art.Body(Shape.Path("M0-18Q13 0 12 7A12 11 0 0 1-12 7Q-13 0 0-18Z"), "#5cc4ff", 3));

    /// <summary>The whole view. Its story takes the given time.</summary>
    public static SceneObject Garden(float seconds)
    {
        var story = new Clip("Watering", seconds);
        var picture = new SceneObject("Garden").Stretched().With(new HitArea()).Holding(
            Scenery.Backdrop("Forest").Do(backdrop => backdrop.Get<Canvas>().OverrideSorting = false),
            Image.Of(planter, "Planter").At(0, -130));
        // The flowers stand at -270, 0 and 270 and open at 0.2, 0.47 and 0.74 of the story. In a
        // story of 10 seconds that is at 2, 4.7 and 7.4.
        foreach (var (i, color) in "RYB".Index())
        {
            picture.Holding(Flower(color, story, opensAt: seconds * (0.2f + 0.27f * i)).At((i - 1) * FlowerPitch, FlowerHeight));
        }
        return picture.With(new ClipPlayer(story) { PlayOnEnable = true }).Holding(
            WateringCan(story),
            Kit.Panel(900, 340).At(0, -610).Holding(
                Kit.Ribbon("GardenTip", Tone.Green, 640),
                Kit.Text(RandomTip(), TextStyle.Body, 760, 170).At(0, -16)));
    }

    /// <summary>A strip as wide as its parent.</summary>
    public static SceneObject Banner(float height) => new SceneObject("Banner")
        .Anchored(Anchor.BottomLeft, Anchor.BottomRight).Pivoted(Anchor.Bottom).Sized(0, height)
        .With(new Image { Color = Palette.Cream, CatchesTaps = true })
        .Holding(
            new SceneObject("Rail").Anchored(Anchor.TopLeft, Anchor.TopRight).Pivoted(Anchor.Top).Sized(0, 6)
                .With(new Image { Color = Palette.Wood }),
            Kit.Picture(Assets.Sprite(BloomSprites.Whole('R')), height * 0.85f).At(-470, -3).Swaying(),
            Kit.Picture(Assets.Sprite(BloomSprites.Whole('B')), height * 0.85f).At(470, -3).Swaying(),
            Kit.Text(RandomTip(), TextStyle.Body.Sized(32), 820, height - 10).At(0, -3));

    static string RandomTip() => $"GardenTip{Rng.Range(0, TipCount) + 1}";

    /// <summary>
    /// The bud swells for 0.3 seconds and collapses as the bloom springs out and untwists. These
    /// steps are in seconds and do not stretch with the story, so it has to last about 2.7 seconds
    /// for the last flower, opening at 0.74, to finish its 0.7 second turn.
    /// </summary>
    static SceneObject Flower(char color, Clip story, float opensAt)
    {
        var (bud, bloom) = (Image.Of(Assets.Sprite(BloomSprites.Bud(color))), Image.Of(Assets.Sprite(BloomSprites.Whole(color))));
        var glints = Kit.Sparkles(300, 300).Inactive();
        story.Scale(bud, (opensAt - 0.3f, 1), (opensAt, 1.2f), (opensAt + 0.15f, 0))
            .Scale(bloom, (opensAt, 0), (opensAt + 0.5f, 1.05f, Ease.OutBack))
            .Angle(bloom, (opensAt, -70), (opensAt + 0.7f, 0, Ease.OutCubic))
            .Event(opensAt, () => glints.SetActive(true));
        return new SceneObject("Flower").Holding(bud, bloom.Scaled(0), glints);
    }

    static SceneObject WateringCan(Clip story)
    {
        const float Reach = 290;
        var tipped = Image.Of(can, "Can").Scaled(0.9f);
        var carried = new SceneObject("Hand").At(0, 480).Holding(tipped);
        // Lifetime and gravity decide how far the drops get: from gravity alone about 238 units in
        // 0.5 seconds and 365 in 0.62. Change one, or the hand's height, and the water may end
        // short of the flowers.
        var shower = new ParticleSystem
        {
            Sprites = [drop],
            PlayOnEnable = true,
            Loop = true,
            Rate = 46,
            Lifetime = (0.5f, 0.62f),
            ShapeSize = new(16, 60),
            Direction = (-25, 25),
            Speed = (90, 220),
            Gravity = new(0, -1900),
            Size = (16, 26),
            AlphaOverLife = new((0.8f, 1), (1, 0)),
        };
        // Times are shares of the story, to keep step with the flowers. The hand stops Reach to
        // the side of its flower: at 20 facing left for the one at -270, at -290 for the middle,
        // at -20 for the one at 270. The shower ends at 0.78, just after the last opening at 0.74.
        Curve.Key At(float share, float value) => (story.Length * share, value);
        // It waters the left flower from the right and turns round for the others, so it never leaves the view.
        story.X(carried, At(0.22f, Reach - FlowerPitch), At(0.34f, -Reach), At(0.49f, -Reach), At(0.62f, FlowerPitch - Reach))
            .Track(side => carried.LocalScale = new(side, 1, 1), At(0.23f, -1), At(0.31f, 1))
            .Angle(tipped, At(0, -14), At(0.12f, -30), At(0.78f, -32), At(0.9f, 0))
            .Event(story.Length * 0.78f, shower.Stop);
        // The spout's head is painted at (190, -72) with y pointing down, so the drops start at 72
        // up and a little beyond it. Move the two together.
        tipped.Holding(new SceneObject("Rose").At(205, 72).With(shower));
        // The drops fall through the picture, not with the can that tips above them.
        return shower.Space = new SceneObject("Watering").Holding(carried);
    }

    static void PaintCan(Landscaper art)
    {
        Color tin = "#3fa9f5";
        art.Bar("M-96-50C-216-90-216 80-104 76", tin.Darker(0.1f), 26);
        art.Solid("M60 100L60 36L168-74L190-54Z", tin);
        art.Put(190, -72, 1, () => art.Solid("M-30-14L12-44Q30 0 12 44L-30 14Z", "#ffc93c", 6), -42);
        art.Solid("M-98-80H62L84 104Q84 126-18 126T-120 104Z", tin, 20);
        art.Solid(Shape.Oval(-18, -80, 84, 20), tin.Lighter(0.3f), 3);
        art.Canvas.Fill(Shape.Oval(-18, -79, 70, 12), tin.Darker(0.35f));
        art.Put(-18, 26, 2.4f, () => art.Blossom(Color.White));
    }

    static void PaintPlanter(Landscaper art)
    {
        art.Put(0, 150, 1, () => art.Glow(0, 0, 450, "#14381c90", 0.11f));
        art.Solid(Shape.Rect(-410, -6, 820, 50, 22), "#6b4226");
        // The stems go in after the soil and before the box, whose rim starts at 16 and so hides
        // their feet at 20.
        art.PutAll(() =>
        {
            art.Bar("M0 20V-190", "#4fae3f", 17);
            art.Put(0, -20, 0.42f, () => art.Leaf(Landscaper.BroadLeaf, "#55b845"), 58);
            art.Put(0, -8, 0.38f, () => art.Leaf(Landscaper.BroadLeaf, "#55b845"), -62);
        }, (-FlowerPitch, 0, 1), (0, 0, 1), (FlowerPitch, 0, 1));
        art.Solid("M-404 50H404L388 140Q386 154 370 154H-370Q-386 154-388 140Z", "#cf8a44", 12);
        art.Line("M-396 104H396M-300 84H-120M80 130H280", "#a8662c90", 4);
        art.Solid(Shape.Rect(-428, 16, 856, 50, 18), "#eab066", 8);
    }
}
