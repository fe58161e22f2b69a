namespace Quorvel.Content;

/// <summary>The full-screen pictures, by the name of their place.</summary>
public static class Landscapes
{
    static readonly Dictionary<string, Action<Landscaper>> painters = new()
    {
        ["Forest"] = ForestPlace.Paint,
        ["Desert"] = DesertPlace.Paint,
        ["Spell Valley"] = SpellValleyPlace.Paint,
        ["Ocean"] = OceanPlace.Paint,
        ["Frozen Peak"] = FrozenPeakPlace.Paint,
        ["Volcano"] = VolcanoPlace.Paint,
        ["Seaside Park"] = SeasideParkPlace.Paint,
        ["Starfish Beach"] = StarfishBeachPlace.Paint,
        ["Natural Island"] = NaturalIslandPlace.Paint,
        ["Dessert"] = DessertPlace.Paint,
        ["Playground"] = PlaygroundPlace.Paint,
        ["PipeMode"] = AllotmentPlace.Paint,
    };

    /// <summary>The size of every picture. It is shown unscaled and centred, so a larger window just sees more of it.</summary>
    public static Vector2 Size => new(Landscaper.Width, Landscaper.Height);

    public static string PathOf(string place) => "Sprite/BackGround/" + place;

    /// <summary>A postcard of a place's skyline, 420 units square with round corners.</summary>
    public static string PostcardPathOf(string place) => "Sprite/Postcard/" + place;

    internal static void Register(Catalog catalog)
    {
        foreach (var (place, paint) in painters)
        {
            catalog.AddSprite(PathOf(place), () => Landscaper.Landscape(paint));
            catalog.AddSprite(PostcardPathOf(place), () => Postcard(paint));
        }
    }

    static Sprite Postcard(Action<Landscaper> paint)
    {
        const float side = 420, shownWidth = 1000;
        return Landscaper.Cutout(side, side, art => art.Canvas.Inside(Shape.Rect(-side / 2, -side / 2, side, side, 40), () =>
            art.Put(0, 0, side / shownWidth, () => art.Put(-540, -350, 1, () => paint(art)))));
    }
}
