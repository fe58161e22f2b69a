/*
 * Paints a volcano at dusk with a lava river running towards the viewer. Paint sets sky, distant
 * mountains and Cone, covers the cone's foot with two ranges of hills, and scatters slabs and
 * cracks over the ground. Lava then runs over these, and trees and rocks come after it, so they
 * stand in front. Cone, Crack and CharredTree draw around their own origin, while Lava works in
 * scene coordinates and has to meet the stream that Cone paints down its slope.
 */
namespace Quorvel.Content;

/// <summary>A smoking volcano at dusk, with lava running through fields of basalt.</summary>
static class VolcanoPlace
{
    public static void Paint(Landscaper art)
    {
        art.Sky(490, "#3d1f52", "#8f3560", "#ea6648", "#ffc468");
        art.Stars(30, 90);
        art.Sun(230, 380, 60, "#ffd98a");
        art.CloudBank(450, "#ffb08a70");
        art.PutAll(() => art.Mountain("#a8505c"), (40, 510, 0.72f), (400, 510, 0.46f), (1180, 510, 0.8f));
        art.Haze(500, 60, "#ffa860a0");
        art.Put(800, 530, 1, () => Cone(art));
        art.Hills("#7c4450", "#57323f", 120, 480, 495, 515, 522, 530, 515, 495);
        art.Hills("#6f4450", "#2c1c2c", 1600, 545, 535, 550, 556, 550, 540, 545);
        art.Dapple(16, 620, 2150, "#ff784028");
        art.Strew(30, 620, 2200, () => art.Slab(art.OneOf<Color>("#5c3c4c", "#523544")), 0.5f, 1.3f);
        art.Strew(20, 700, 2200, () => Crack(art), tilt: 25);
        Lava(art);
        art.PutAll(() => CharredTree(art), (70, 600, 1), (250, 562, 0.5f), (1170, 900, 1.1f));
        art.PutAll(() => art.Rock("#6a4858"), (1040, 610, 1.2f), (950, 600, 0.55f), (-90, 1100, 1.3f), (1170, 1420, 1.3f), (60, 1770, 1.4f),
            (1010, 1730, 1.5f), (900, 1760, 0.6f));
        art.Vignette("#1c0c1c60");
    }

    static void Cone(Landscaper art)
    {
        // The smoke goes from the highest and largest puff down to the smallest, so lower puffs
        // overlap those above.
        foreach (var (x, y, radius) in
            (ReadOnlySpan<(float, float, float)>)[(190, -500, 96), (90, -420, 74), (36, -348, 52), (4, -296, 36)])
        {
            // The 96 is the largest radius in the list and keeps the blend between 0 and 1: the
            // top puff takes the second colour fully, the lowest 36 / 96 = 0.375 of it.
            art.Body(art.Bumpy(x, y, radius * 1.25f, radius * 0.8f, 9), Color.Lerp("#e08a78", "#7a4668", radius / 96), radius * 0.25f);
        }

        // Lies over the smoke but under the cone, so the crater seems to light the smoke from
        // below.
        art.Glow(0, -262, 230, "#ffb040c0");
        var cone = Shape.Path("M-360 0C-190-60-110-160-66-256Q0-240 66-256C110-160 200-60 370 0Z");
        art.Body(cone, "#7c4454", 26);
        art.Line("M-90-150L-170-40M110-130L190-30M30-110L50-20", "#4c283c60", 9);
        // The flow starts at the crater's rim, 66 to either side, and leaves the foot at x = -128
        // to -88. With the cone put at 800 that is 672 to 712 in the scene.
        var flow = Shape.Path("M-66-257Q0-272 66-257L82-214Q72-196 60-216Q52-226 50-196Q58-130 40-128Q26-130 26-196Q18-226 4-200"
            + "Q-10-130-50-80Q-80-40-88 6H-128Q-110-56-70-100Q-36-150-34-204Q-42-224-54-202Q-72-176-84-208Z");
        art.Canvas.Fill(flow, "#ff7a20", 14);
        art.Canvas.Fill(flow, Ink.Down("#fff08a", "#ffa52e", "#ff5f26"));
    }

    static void Lava(Landscaper art)
    {
        // The river starts at 694, within the mouth of the cone's flow, so moving the cone means
        // moving the river too.
        var river = Landscaper.River(694, 522, 330);
        art.Canvas.Stroke(river, "#ff5a2080", 70, 34);
        art.Canvas.Draw(river, Ink.Down("#ff8a26", "#ffa830", "#ff9428"), Ink.Down("#ff6a26", "#38202e", "#38202e", "#38202e"), 8);
        art.Canvas.Inside(river, () =>
        {
            // The stroke is centred on the bank and the clip removes its outer half, which leaves
            // a darker edge about 23 wide inside the river.
            art.Canvas.Stroke(river, Ink.Down("#e03c1c30", "#e03c1c", "#e03c1c"), 46, 12);
            art.Strew(190, 700, 2220, () => art.Line("M-24 0Q0 9 24 0", "#ffe27ab0", 5), 0.5f, 1.3f);
            art.Strew(60, 900, 2220, () => art.Body(art.Bumpy(0, 0, 22, 9, 6), "#7a3430", 3), 0.5f, 1.3f);
        });
    }

    static void Crack(Landscaper art)
    {
        // Both strokes use this path, the wide translucent one first, so the thin bright line
        // stays in the middle of its glow.
        const string crack = "M-50 0L-20-8L0 6L26-4L54 4M0 6L8 22";
        art.Line(crack, "#ff6a2a90", 10, 6);
        art.Line(crack, "#ffab48", 3);
    }

    static void CharredTree(Landscaper art)
    {
        art.FootShadow(56);
        // Trunk and branches are one closed outline, so no seams show where a branch leaves the
        // trunk.
        art.Body(Shape.Path("M-24 2Q-6-40-12-100L-62-146L-78-206L-50-158L-10-130L-2-190L-22-250L10-200L50-236L16-178L12-112L54-134L84-182"
            + "L66-122L14-84Q10-40 28 2Z"), "#46283a", 5);
    }
}
