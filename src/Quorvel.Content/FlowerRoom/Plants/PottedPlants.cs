using System.Collections.Concurrent;

namespace Quorvel.Content;

/// <summary>The plants that grow in pots: the flower room's thirteen kinds, and three plain ones for the other modes' reward.</summary>
static class PottedPlants
{
    public const int RoomStages = 6;
    public const float Width = 460, Height = 500;

    /// <summary>The strip of a plant's picture below the soil, for leaves that hang over the rim.</summary>
    public const float Overhang = 40;

    // A flower in the room was won in bloom, so it starts there with its first flower open.
    const float RoomFirstGrowth = 0.65f;

    static readonly ConcurrentDictionary<(Action<PlantBrush>, float), Sprite> Pictures = [];

    static readonly (string Name, Action<PlantBrush> Paint)[] Kinds =
    [
        ("Tulip", TulipPlant.Paint), ("Sunflower", SunflowerPlant.Paint), ("Rose", RosePlant.Paint), ("Lavender", LavenderPlant.Paint),
        ("Daffodil", DaffodilPlant.Paint), ("Cactus", CactusPlant.Paint), ("Hydrangea", HydrangeaPlant.Paint), ("Lily", LilyPlant.Paint),
        ("Bluebell", BluebellPlant.Paint), ("Calla", CallaPlant.Paint), ("Iris", IrisPlant.Paint), ("Orchid", OrchidPlant.Paint),
        ("Cherry", CherryPlant.Paint),
    ];

    static readonly Action<PlantBrush>[] PlainKinds = [PlainPlants.Poppy, PlainPlants.Daisy, PlainPlants.Dahlia];

    /// <summary>The text key of a kind's name.</summary>
    public static string NameKey(int kind) => "Flower" + Kinds[kind].Name;

    /// <summary>A kind between seedling (0) and full bloom (1), with its pivot on the soil.</summary>
    public static Sprite Growing(int kind, float growth) => Picture(Kinds[kind].Paint, growth);

    public static Sprite InRoom(int kind, int stage) => Growing(kind, float.Lerp(RoomFirstGrowth, 1, stage / (RoomStages - 1f)));

    public static Sprite Plain(int picture, int step) => Picture(PlainKinds[picture], step / (float)CumulativeReward.PlainSteps);

    /// <summary>A kind in full bloom in a clay pot, as one picture.</summary>
    public static Sprite Icon(int kind) => new(340, 440, canvas => canvas.At(170, 325, () =>
    {
        canvas.Stamp(ClayPot.Terracotta, 0, ClayPot.Height / 2 - ClayPot.Soil);
        Kinds[kind].Paint(new PlantBrush(canvas, 1));
    }, scale: 0.68f));

    public static void Register(Catalog catalog) => catalog.AddShared(RoomFlowerItemData.Path, () =>
        new RoomFlowerItemData([.. Enumerable.Range(0, Kinds.Length).Select(kind => new FlowerItemMsg(Icon(kind), NameKey(kind)))]));

    static Sprite Picture(Action<PlantBrush> species, float growth) => Pictures.GetOrAdd((species, growth), _ =>
        new Sprite(Width, Height, canvas => canvas.At(Width / 2, Height - Overhang, () => species(new PlantBrush(canvas, growth))))
        {
            Pivot = new(0.5f, Overhang / Height),
        });
}
