/*
 * Composes the decoration that belongs to each named landscape. The table pairs a place with a
 * function that returns the parts, and Register wraps each function in a template which puts the
 * parts into one stretched layer. The corner pictures are static and shared between builds, while
 * scene objects and particle systems are created anew each time a template runs. PipeMode, which
 * has a landscape, has no entry here.
 */
namespace Quorvel.Content;

/// <summary>What moves in front of each landscape.</summary>
static class DecorationLayers
{
    /// <summary>
    /// Headings in degrees for Decor.Specks, which spreads them by 22 either way: Up gives 68 to
    /// 112. Subtracting from Up, as for the embers and bubbles, tilts the stream towards heading 0.
    /// </summary>
    const float Up = 90, Down = 270;

    static readonly Sprite gardenLeaves = Fan(Landscaper.BroadLeaf, "#2f9c4a"), nightLeaves = Fan(Landscaper.BroadLeaf, "#5a48b8");
    static readonly Sprite agave = Fan(Landscaper.NarrowLeaf, "#5aa878"), duneGrass = Fan(Landscaper.NarrowLeaf, "#7cbc48");
    static readonly Sprite frostedGrass = Fan(Landscaper.NarrowLeaf, "#a4d4ee"), scorchedGrass = Fan(Landscaper.NarrowLeaf, "#7c3448");

    static readonly Sprite jungleLeaves = DecorArt.Corner(art =>
    {
        art.LeafFan(Landscaper.SplitLeaf, "#22a060");
        // Painted after the leaves so that the flower lies on top of them.
        art.Put(130, -140, 0.75f, () => NaturalIslandPlace.Hibiscus(art, "#ff6fa8"));
    });

    /// <summary>
    /// All three sticks share the root at the origin and differ in lean, in degrees clockwise from
    /// upright. The smallest is painted last and stands in front, between the other two.
    /// </summary>
    static readonly Sprite lollipops = DecorArt.Corner(art =>
    {
        art.Put(0, 0, 1.1f, () => DessertPlace.Lollipop(art, "#8fe08a"), 14);
        art.Put(0, 0, 1, () => DessertPlace.Lollipop(art, "#b994f6"), 62);
        art.Put(0, 0, 0.86f, () => DessertPlace.Lollipop(art, "#ff6f9c"), 36);
    });

    /// <summary>
    /// Keys have to match the place names used elsewhere, and a repeated key would silently replace
    /// the earlier entry. In the chains, AtSpot comes before Drifting and Bobbing because those
    /// read the position when they are called and move relative to it. The two can share an object,
    /// as on the balloon, since Drifting writes only X and Bobbing only Y and the angle. A negative
    /// X scale mirrors a picture, as on the second reef.
    /// </summary>
    static readonly Dictionary<string, Func<SceneObject[]>> layers = new()
    {
        ["Forest"] = () =>
        [
            Decor.Clouds(Color.White),
            Decor.InTheAir(Decor.Specks(KitArt.Petal, 14, (16, 24), 305, 55, "#ffc4d8", "#ffffff"), spin: 90),
            Decor.Corners(gardenLeaves),
        ],
        ["Desert"] = () => [Decor.Clouds("#fff6e6a0"), Decor.Corners(agave)],
        ["Spell Valley"] = () =>
        [
            Decor.Clouds("#9c7ce060"),
            Decor.InTheAir(Decor.Specks(DecorArt.Firefly, 44, (26, 52), Up, 24, "#fff2a0", "#9cf6f0", "#ffb0ec")),
            Decor.Corners(nightLeaves),
        ],
        ["Ocean"] = () =>
        [
            Decor.Clouds(Color.White),
            Decor.Gulls(),
            Image.Of(DecorArt.Boat, "Boat").AtSpot(900, 484).Scaled(0.85f).Bobbing(4.4f, 4, 3),
            Image.Of(DecorArt.Buoy, "Buoy").AtSpot(960, 1730).Bobbing(3.3f, 7, 7),
            Image.Of(DecorArt.Reef, "Reef").AtSpot(50, 1760),
            Image.Of(DecorArt.Reef, "Reef").AtSpot(1190, 1300).Scaled(-0.8f, 0.8f),
        ],
        ["Frozen Peak"] = () =>
        [
            Decor.Clouds("#ffffff90"),
            Decor.InTheAir(Decor.Specks(DecorArt.Snowflake, 80, (14, 36), Down, 70, Color.White), spin: 50),
            Decor.Corners(frostedGrass),
        ],
        ["Volcano"] = () =>
        [
            Decor.Clouds("#6a345c90"),
            Decor.InTheAir(Decor.Specks(DecorArt.Firefly, 54, (14, 34), Up - 10, 80, "#ffb040", "#ff7030", "#ffe080")),
            Decor.Corners(scorchedGrass),
        ],
        ["Seaside Park"] = () =>
        [
            Decor.Clouds("#ffece0"),
            Image.Of(DecorArt.Balloon, "Balloon").AtSpot(260, 200).Scaled(0.75f).Drifting(9).Bobbing(7, 12, 2),
            Decor.Gulls(),
            Decor.Corners(gardenLeaves),
        ],
        ["Starfish Beach"] = () => [Decor.Clouds(Color.White), Decor.Gulls(), Decor.Corners(duneGrass)],
        ["Natural Island"] = () =>
        [
            Decor.Clouds(Color.White),
            Decor.InTheAir(Decor.Specks(DecorArt.Firefly, 20, (18, 32), Up, 18, "#fffbc8")),
            Decor.Corners(jungleLeaves),
        ],
        ["Dessert"] = () =>
        [
            Decor.Clouds("#fff0f8"),
            Decor.InTheAir(Decor.Specks(KitArt.Sparkle, 26, (22, 42), Down, 26, Color.White, "#fff2b0"), spin: 40),
            Decor.Corners(lollipops),
        ],
        ["Playground"] = () =>
        [
            Decor.Clouds(Color.White),
            Image.Of(DecorArt.Kite, "Kite").AtSpot(290, 260).Scaled(0.62f).Bobbing(3.8f, 12, 11),
            Decor.InTheAir(Decor.Specks(DecorArt.Bubble, 16, (30, 62), Up - 15, 45, Color.White)),
            Decor.Corners(gardenLeaves),
        ],
    };

    public static void Register(Catalog catalog)
    {
        // parts() is called inside the template, not here, so two builds never share scene
        // objects. The loop variables are fresh in each round, so each template keeps its own
        // place's function.
        foreach (var (place, parts) in layers) catalog.AddTemplate(GameBGManager.DecorationFolder + place, () => Decor.Layer(parts()));
    }

    static Sprite Fan(string leaf, Color color) => DecorArt.Corner(art => art.LeafFan(leaf, color));
}
