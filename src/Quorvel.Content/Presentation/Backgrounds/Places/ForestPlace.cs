/*
 * Builds the garden in layers, from sky, mountain and wood to the lawn with its fence. Meadow then
 * strews the grass and flowers, GardenPath lays its slabs over them, and Orchard and Borders add
 * trees and plants on top, so the order of these four calls matters. They work in view coordinates
 * and share the seeded dice, so a change in one also alters the random details of the next.
 */
namespace Quorvel.Content;

/// <summary>The cottage garden at the edge of the wood, where the game begins.</summary>
static class ForestPlace
{
    public static void Paint(Landscaper art)
    {
        art.Sky(470, "#3fa9f0", "#7ccdf7", "#c4ecf7", "#f1fbe0");
        art.Sun(250, 250, 44, "#fff6c2");
        art.CloudBank(400, "#ffffffd0");
        art.PutAll(() => art.Mountain("#93c3dc", "#f4fbff"), (800, 470, 0.72f), (610, 470, 0.5f));
        art.Hills("#a2d8b4", "#c2e8c0", 140, 330, 360, 400, 425, 410, 365, 320);
        art.Row(462, 46, 0.66f, () => art.FarTree(art.OneOf<Color>("#7cc79a", "#8bd0a0", "#72bf96")));
        art.Hills("#a8dd6c", "#86cc52", 120, 440, 445, 462, 470, 455, 440, 446);
        art.Put(700, 486, 0.68f, () => art.Cottage("#fff1d2", "#e8694e", "#7cc8f0"));
        art.PutAll(() => art.Pine("#4aa866"), (815, 482, 0.6f), (370, 484, 0.5f), (322, 490, 0.62f));
        art.Hills("#a5dc55", "#348f3a", 1650, 500, 492, 505, 515, 508, 495, 500);
        art.Dapple(22, 600, 2150, "#e4ff8c40");
        art.Dapple(12, 700, 2150, "#1f7a3030");
        // The two fences leave a gap from 450 to 630, centred on 540, where the path begins.
        art.Fence(548, -180, 450, "#fffaf0");
        art.Fence(548, 630, 1260, "#fffaf0");
        Meadow(art);
        GardenPath(art);
        Orchard(art);
        Borders(art);
        art.Vignette("#0c4a2850");
    }

    static void GardenPath(Landscaper art)
    {
        // Each step uses the scale before it grows, so the slabs spread out towards the viewer:
        // 545, 589.1, 637 and so on, 21 in all.
        for (var (y, scale) = (545f, 0.42f); y < 2240; y += 105 * scale, scale += 0.036f)
        {
            var x = 540 + MathF.Sin((y - 545) / 215) * 90 * scale + art.Between(-12, 12);
            // The lambda reads y, which all rounds of the loop share, so the slab must be painted
            // before y moves on.
            art.Put(x, y, scale * 0.9f, () => art.Slab(Color.Lerp("#f6eab8", "#b4c48c", y / 2200)), mirrored: art.OneOf(true, false));
        }
    }

    static void Orchard(Landscaper art)
    {
        art.Put(205, 560, 0.76f, () => art.Tree("#f7a9c4", "#ffffff"));
        art.Put(905, 566, 0.8f, () => art.Tree("#6cc24a", "#ff5a4e"));
        art.PutAll(() => art.Tree("#4db247"), (-150, 590, 1), (1235, 600, 1), (20, 620, 1.2f), (1085, 625, 1.26f));
        art.PutAll(() => art.Bush("#58b845", "#ffe15a"), (400, 570, 0.45f), (690, 572, 0.45f));
        art.PutAll(() => art.Bush("#4aad44", "#ff9ec0"), (-70, 900, 0.9f), (1150, 1040, 1), (-90, 1330, 1.1f), (1180, 1440, 1.1f));
    }

    static void Meadow(Landscaper art)
    {
        art.Strew(70, 620, 1560, () => art.Tuft("#3f9b3570"), 0.5f, 0.9f);
        art.Strew(26, 640, 1540, () => art.Blossom("#ffffff"), 0.35f, 0.6f);
        // Starts at the scale of 0.9 where the far tufts end, so the size does not jump at 1560.
        art.Strew(46, 1560, 2200, () => art.Tuft(art.OneOf<Color>("#7fd04e", "#2f8a36", "#68c046")), 0.9f, 1.3f);
        // White is listed twice, which gives it half of the draws.
        art.Strew(36, 1570, 2200, () => art.Blossom(art.OneOf<Color>("#ffffff", "#ffffff", "#ffe15a", "#ffb3cf")), 0.6f, 1);
    }

    static void Borders(Landscaper art)
    {
        art.PutAll(() => art.Bush("#3fa243", "#ffffff"), (20, 1690, 1.1f), (1075, 1700, 1.15f));
        art.PutAll(() => art.Tulip(art.OneOf<Color>("#ff5d73", "#ffc93c", "#ff8fc0")),
            (125, 1705, 0.85f), (170, 1735, 0.75f), (85, 1740, 0.9f));
        art.PutAll(() => art.Mushroom("#f0503c", "#fff1d6"), (950, 1725, 0.72f), (900, 1745, 0.46f));
    }
}
