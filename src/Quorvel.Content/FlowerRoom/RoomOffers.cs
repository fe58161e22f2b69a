/*
 * Puts the flower room's offers, props and flower stages in the catalog. Register only hands over
 * functions, so no picture is looked up while it runs; Offers, Prop and Stages do their work when
 * the catalog calls those functions. A price carries no name: its index in its list picks the
 * picture, so each list must keep the order of the styles that RoomSprites registers for that
 * family.
 */
namespace Quorvel.Content;

/// <summary>The flower room's data: what its decorations cost, its props, and the flowers' pictures.</summary>
static class RoomOffers
{
    // The first of each family is owned from the start, and the second can be paid from the first minutes' oxygen.
    static readonly Price[] Backgrounds =
        [new(), new(Oxygen: 2_000), new(Coins: 300), new(Video: true), new(Oxygen: 250_000), new(Coins: 900)];

    static readonly Price[] Racks =
        [new(), new(Oxygen: 1_200), new(Coins: 200), new(Video: true), new(Oxygen: 120_000), new(Coins: 800)];

    /// <summary>
    /// Index 4, for example, costs 2,500 oxygen and shows "Pots/4", so a price inserted in the
    /// middle would move the later prices onto other pictures.
    /// </summary>
    static readonly Price[] Pots =
    [
        new(), new(Oxygen: 300), new(Coins: 60), new(Video: true), new(Oxygen: 2_500), new(Coins: 150),
        new(Oxygen: 15_000), new(Video: true), new(Coins: 300), new(Oxygen: 120_000), new(Oxygen: 1_500_000), new(Coins: 600),
    ];

    public static void Register(Catalog catalog)
    {
        // Only the number of prices matters here: it decides how many pictures are fetched.
        catalog.AddShared(RoomNames.Backgrounds, () => Backgrounds.Select((_, index) => RoomSprites.Get($"Backgrounds/{index}")).ToArray());
        catalog.AddShared(RoomNames.BackgroundOffers, () => Offers("BackgroundCards", Backgrounds));
        catalog.AddShared(RoomNames.RackOffers, () => Offers("Racks", Racks));
        catalog.AddShared(RoomNames.PotOffers, () => Offers("Pots", Pots));
        catalog.AddShared(RoomNames.Props, () =>
            new FlowerRoomPropItemData([.. Enumerable.Range(0, FlowerRoomOther.InstantProp + 1).Select(Prop)]));
        foreach (var kind in FlowerRoomManager.Kinds) catalog.AddShared(RoomNames.FlowerData(kind), () => Stages(kind));
    }

    static SpriteAndNumsData Offers(string family, Price[] prices) => new([.. prices.Select((price, index) =>
        new SpriteAndNums(RoomSprites.Get($"{family}/{index}"), price.Coins, price.Oxygen, price.Video))]);

    static FlowerRoomPropItemDataClass Prop(int number) => number == FlowerRoomOther.ResetProp
        ? new(RoomSprites.Get("Props/0"))
        : new(RoomSprites.Get($"Props/{number}"), "RoomUse", $"RoomProp{number}", $"RoomProp{number}Does");

    static RoomFlowerData Stages(int kind) =>
        new([.. Enumerable.Range(0, PottedPlants.RoomStages).Select(stage => PottedPlants.InRoom(kind, stage))], yOffest: 0);

    /// <summary>
    /// The lists above set at most one of the three values, and an offer with none set costs
    /// nothing.
    /// </summary>
    sealed record Price(int Coins = 0, float Oxygen = 0, bool Video = false);
}
