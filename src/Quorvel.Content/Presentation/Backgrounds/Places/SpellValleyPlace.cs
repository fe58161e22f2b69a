/*
 * Paints a moonlit valley in layers, from the starry sky and moon through two ranges of hills to
 * the stream and the glowing things in front. Paint puts the tower between the two ranges, so the
 * nearer hills can cover its foot. Stream works in scene coordinates, while the tower, toadstools,
 * flowers and crystals draw around their own origin and are placed by Put, PutAll or Strew. The
 * glowing pieces lay a translucent halo first and the object over it, and they take their colours
 * from the shared pink and teal.
 */
namespace Quorvel.Content;

/// <summary>A moonlit valley with a wizard's tower, glowing toadstools and crystals.</summary>
static class SpellValleyPlace
{
    static readonly Color pink = "#ff7ad0", teal = "#5fe0e6";

    public static void Paint(Landscaper art)
    {
        art.Sky(480, "#1f1858", "#3f2a8c", "#7f4cc0", "#ee9ad8");
        art.Stars(130, 400);
        art.Glow(265, 265, 330, "#e6d0ff90");
        art.Dot(265, 265, 66, Ink.Ball("#fffdf0", "#fff3d0", "#e6cdf0"));
        // The craters are placed in scene coordinates around the moon's centre at (265, 265). They
        // reach about 45 from it, within its radius of 66, so move them together with the glow and
        // the disc.
        art.PutAll(() => art.Dot(0, 0, 12, "#d9c2e070"), (245, 245, 1), (290, 280, 1.3f), (252, 298, 0.7f));
        art.PutAll(() => art.Mountain("#8a5cc4"), (420, 490, 0.56f), (640, 490, 0.46f), (20, 490, 0.95f), (1090, 490, 1));
        art.Haze(480, 70, "#f6b8ecb0");
        art.Hills("#6a48b4", "#4f389c", 150, 400, 440, 485, 500, 455, 430, 410);
        art.Put(800, 462, 0.78f, () => Tower(art));
        art.Row(520, 60, 0.32f, () => art.Pine("#4a3596"));
        art.Hills("#5f55bc", "#231f60", 1600, 520, 515, 530, 540, 530, 515, 520);
        art.Dapple(20, 600, 2150, "#9c7cff38");
        art.Strew(80, 600, 2200, () => art.Tuft(art.OneOf<Color>("#7b6fd890", "#2c247490")), 0.6f, 1.3f);
        art.Strew(30, 1500, 2200, () => GlowingFlower(art), 0.45f, 0.8f);
        Stream(art);
        art.PutAll(() => Toadstool(art, pink), (60, 610, 2.3f), (935, 585, 1), (-90, 1250, 1.8f), (985, 1740, 1.5f));
        art.PutAll(() => Toadstool(art, teal), (215, 580, 1.1f), (1060, 620, 2), (1170, 1050, 1.6f), (890, 1765, 0.75f));
        art.PutAll(() => Crystals(art), (370, 560, 0.4f), (-90, 900, 0.9f), (1170, 1420, 1), (105, 1740, 1.1f), (880, 2120, 0.9f));
        art.Vignette("#120c3860");
    }

    static void Stream(Landscaper art)
    {
        // One outline serves the halo, the water and the clip, so the three stay aligned. The clip
        // keeps the scattered glints off the banks.
        var stream = Landscaper.River(560, 540, 380);
        art.Canvas.Stroke(stream, "#7fd8ff40", 22, 14);
        art.Canvas.Draw(stream, Ink.Down("#c9b4f6", "#6c86e0", "#4a6cd0", "#3a56b4"), "#a5c8ff70", 5);
        art.Canvas.Inside(stream, () => art.Strew(150, 600, 2220, () => art.Line("M-24 0H24", "#d8f4ff50", 4)));
    }

    static void Tower(Landscaper art)
    {
        // The smaller turret goes first, so the main one stands in front of it; the door follows
        // both and belongs to the main one.
        art.Put(48, 0, 0.62f, () => Turret(art));
        Turret(art);
        art.Fill("M-14 0V-28A14 14 0 0 1 14-28V0Z", "#ffd978");
    }

    static void Turret(Landscaper art)
    {
        art.Body(Shape.Path("M-42 4L-30-180H30L42 4Z"), "#b9a0ea", 12);
        // The roof reaches down past the wall's top at -180, so no gap shows under the eaves.
        art.Body(Shape.Path("M-52-172Q-14-216 8-290Q20-220 52-172Q0-158-52-172Z"), "#e0559f", 9);
        art.Glow(0, -125, 60, "#ffd97880");
        art.Fill("M-10-108V-130A10 10 0 0 1 10-130V-108Z", "#ffe9a0");
        art.Put(8, -296, 0.9f, () => art.Sparkle("#ffe9a0"));
    }

    static void Toadstool(Landscaper art, Color cap)
    {
        art.Glow(0, -76, 120, cap.WithAlpha(0.5f));
        art.Mushroom(cap, "#e6d8ff");
    }

    static void GlowingFlower(Landscaper art)
    {
        // The colour is drawn once and kept, so that halo and petals match; a second draw could
        // give pink petals a teal glow.
        var color = art.OneOf(pink, teal).Lighter(0.3f);
        art.Glow(0, 0, 52, color.WithAlpha(0.4f));
        art.Blossom(color, 5);
    }

    static void Crystals(Landscaper art)
    {
        art.Glow(0, -70, 170, teal.WithAlpha(0.45f));
        // The order is the painting order: two side crystals turned opposite ways, the full-sized
        // one over them, then a small one at the right. The cast gives the list a type, which
        // foreach needs. A crystal is 176 tall before scaling, so 0.42 makes it about 74.
        foreach (var (x, scale, degrees) in
            (ReadOnlySpan<(float, float, float)>)[(-24, 0.7f, -30), (26, 0.8f, 26), (0, 1, -3), (38, 0.42f, 58)])
        {
            art.Put(x, 0, scale, () =>
            {
                art.Canvas.Draw(Shape.Path("M-18 0L-30-130L0-176L30-130L18 0Z"), Ink.Down("#d2fbff", teal, "#6a72e6"), "#4350b8", 3);
                art.Fill("M0-176L30-130L18 0H4L8-126Z", "#3a48b855");
                art.Line("M-17-126L-11-50", "#ffffffb0", 4);
            }, degrees);
        }

        // The pebbles come last and sit slightly lower, to hide where the crystals meet the
        // ground.
        art.PutAll(() => art.Pebble("#5a4aa8"), (-26, 12, 1.7f), (24, 14, 2));
    }
}
