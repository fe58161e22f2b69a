/*
 * Composes complete landscapes through a Landscaper, each method matching the View delegate that
 * GreenhouseStyle stores. Every view is layered from back to front: sky, sun and clouds, then
 * land, then the near trees or palms, with anything in the air last. Daylight, Country and
 * FramingTrees hold the layers that several views share, so a change there alters more than one of
 * them. The land has to rise above Horizon, where the sky is told to end.
 */
namespace Quorvel.Content;

/// <summary>The six landscapes seen through the greenhouse's glass. They end at its window sill.</summary>
static class GreenhouseViews
{
    const float Horizon = 1150, Sill = GreenhouseArt.Sill;

    public static void Meadow(Landscaper art)
    {
        Daylight(art, "#38a6f0", "#66c6f7", "#9ee2f7", "#e6f9dc");
        Country(art, hills: "#94d3bc", grove: "#84cd9a", grass: "#aede5e");
        // Flowers are strewn before the framing trees, which therefore stand in front of them.
        art.Strew(50, 1250, Sill, () => art.Blossom(Color.White), 0.3f, 0.6f);
        FramingTrees(art, () => art.Tree("#5cb850", "#ff6a5a"));
    }

    public static void Orchard(Landscaper art)
    {
        Daylight(art, "#8fc8f7", "#e0d8fa", "#ffe9ea");
        Country(art, hills: "#c6b6e8", grove: "#fbbcd4", grass: "#bce690");
        FramingTrees(art, () => art.Tree("#f998bd", "#fff4f8"));
        FallingSpecks(art, 130, 0, "#ffb4d0");
    }

    public static void Seaside(Landscaper art)
    {
        Daylight(art, "#35b2f2", "#9fe6fa", "#effdf2");
        // The far coast goes first, then the water over its foot, then the boat, and the sand
        // after both so that the beach lies nearest.
        art.Hills("#74c8b0", "#a4e0d0", 120, 880, 910, 1010, 1040, 1000, 940, 960);
        art.Sea(995, 300, "#2fb1de", "#63dbdc", "#b8f5e2");
        art.Put(650, 1090, 0.9f, () => art.SailBoat("#ff8f8a"));
        art.Hills("#fdeab4", "#f6d68c", 90, 1290, 1320, 1300, 1325, 1295);
        art.Put(-20, Sill, 1.8f, () => art.Palm("#46b85c"));
        art.Put(1120, Sill, 1.5f, () => art.Palm("#46b85c"), mirrored: true);
    }

    public static void Autumn(Landscaper art)
    {
        // Spelled out instead of calling Daylight, because the sun is lower and larger and the
        // clouds are tinted. The order stays the same, so clouds can pass in front of the sun.
        art.Sky(Horizon, "#8f86d8", "#f9a99a", "#ffd58a", "#fff0b0");
        art.Sun(430, 930, 120, "#fff6cf");
        Clouds(art, "#ffe8d4", "#f9b8a4");
        Country(art, hills: "#e9a088", grove: "#f0a55a", grass: "#e6c25c");
        FramingTrees(art, () => art.Tree("#ea7434"));
        FallingSpecks(art, 50, 600, "#e8682c");
    }

    public static void Winter(Landscaper art)
    {
        Daylight(art, "#6aa8e8", "#b4d8f6", "#f0ecfa");
        art.PutAll(() => art.Mountain("#a4bce6", Color.White), (70, 1200, 1.6f), (960, 1200, 1.8f), (520, 1210, 1.25f));
        art.Hills("#ffffff", "#dceafa", 200, 1170, 1200, 1180, 1215, 1175);
        art.PutAll(() => art.Pine("#3f9478", snowy: true), (660, 1240, 0.6f), (280, 1250, 0.7f), (840, 1290, 0.9f));
        FramingTrees(art, () => art.Pine("#3f9478", snowy: true));
        // Starts at the top of the landscape, so snow fills the whole view, while the autumn
        // leaves begin at 600.
        FallingSpecks(art, 220, Landscaper.Top, Color.White);
    }

    public static void Night(Landscaper art)
    {
        art.Sky(Horizon, "#1d2064", "#3b3c96", "#7463bd", "#d69ac8");
        art.Stars(170, 1000);
        // The sun's painter draws the moon here, after the stars so that none shine through its
        // disc.
        art.Sun(650, 640, 80, "#fff8dc");
        Country(art, hills: "#6560ad", grove: "#515c9f", grass: "#48729a");
        FramingTrees(art, () => art.Tree("#2f6485"));
        // The glows come after the trees, so they can float in front of them.
        art.Strew(40, 1020, Sill, () => art.Glow(0, 0, 18, "#f2ff9a"));
    }

    static void Daylight(Landscaper art, params Color[] sky)
    {
        art.Sky(Horizon, sky);
        art.Sun(190, 330, 70, "#fffde6");
        Clouds(art, Color.White, "#d6ecfa");
    }

    static void Clouds(Landscaper art, Color lit, Color shade) => art.PutAll(() => art.Cloud(lit, shade),
        (870, 380, 1), (410, 700, 0.75f), (1020, 760, 0.65f), (-20, 600, 0.85f), (280, -60, 1.1f), (960, 20, 0.8f));

    static void Country(Landscaper art, Color hills, Color grove, Color grass)
    {
        art.Hills(hills, hills.Lighter(0.3f), 200, 1010, 960, 1060, 1090, 990, 1030);
        // The trees stand at 1210 and the grass, painted next, has its ridge between 1170 and
        // 1215. Where it reaches 1170 it hides the lowest 40 units of the trunks.
        art.Row(1210, 110, 1, () => art.FarTree(grove));
        art.Hills(grass, grass.Darker(0.14f), 200, 1170, 1200, 1215, 1185, 1205);
    }

    /// <summary>
    /// The action runs once for each spot and must draw one tree with its foot on the origin. The
    /// two smaller trees come first; the larger pair is lower and further out, which frames the
    /// view and keeps its middle open.
    /// </summary>
    static void FramingTrees(Landscaper art, Action tree) =>
        art.PutAll(tree, (120, 1320, 0.95f), (980, 1330, 1.05f), (-70, 1380, 1.8f), (1180, 1370, 1.65f));

    /// <summary>Snow, petals or leaves in the air.</summary>
    static void FallingSpecks(Landscaper art, int count, float top, Color color) => art.Strew(count, top, Sill, () => art.Dot(0, 0, 5, color));
}
