namespace Quorvel.Playtest;

/// <summary>
/// Purchases for coins, one after another: packs of hints, and between them avatars, frames, shop items and the flower
/// room's decorations, each kept in a file of its own. A kill may give away the purchase under way, but the coins taken
/// must never come to more than the price of what the files hold.
/// </summary>
public sealed class Purchases : IKillCase
{
    const int Budget = DataManager.CoinLimit, Price = 1, PackSize = 5;

    static DataManager Data => DataManager.Instance;

    // Each can be bought once. Every second purchase is the next of them, until they are all owned.
    static readonly (Func<bool> Owned, Action Grant)[] things =
    [
        .. Range(5, 4, index => (() => Data.user.isHaveAvatar(index), () => Data.user.UnLockAvatar(index))),
        .. Range(2, 3, index => (() => Data.user.isHaveFrame(index), () => Data.user.UnLockFrame(index))),
        .. Range(1, 3, index => (() => Data.IsHaveItem(ItemType.Theme, index), () => Data.AddItemCount(ItemType.Theme, index))),
        .. Range(1, 3, index => (() => Data.IsHaveItem(ItemType.BG, index), () => Data.AddItemCount(ItemType.BG, index))),
        .. Range(1, 2, index => (() => Data.HaveFlowerBG(index), InRoom(() => Data.BuyFlowerBG(index)))),
        .. Range(1, 2, index => (() => Data.HaveFlowerRacks(index), InRoom(() => Data.BuyFlowerRacks(index)))),
        .. Range(1, 3, index => (() => Data.HaveFlowerPot(index), InRoom(() => Data.BuyFlowerPot(index)))),
    ];

    public void Begin()
    {
        Data.SetCoin(Budget);
        ShareClass.hintCount = 0;
    }

    public void MakeChange(int done)
    {
        Action grant = done % 2 == 1 && done / 2 < things.Length ? things[done / 2].Grant : () => ShareClass.hintCount += PackSize;
        if (!Data.TryBuy(Price, grant)) throw new PlayFailure($"Purchase {done + 1} found too few coins.");
    }

    public int Check(int confirmed, int kills)
    {
        var owned = things.Select(thing => thing.Owned()).ToArray();
        var (bought, packs) = (owned.Count(has => has), ShareClass.hintCount / PackSize);
        var made = bought + packs;
        var spent = Budget - Data.GetCoin();
        if (owned.Skip(bought).Contains(true) || ShareClass.hintCount % PackSize != 0 || ThingsAfter(made) != bought)
            throw new PlayFailure($"The files hold {Describe(owned)} and {ShareClass.hintCount} hints, which no run of purchases leads to.");
        if (made != confirmed && made != confirmed + 1)
            throw new PlayFailure($"The files hold {made} purchases, but {confirmed} had been made.");
        if (spent > made * Price) throw new PlayFailure($"{spent} coins were taken for {made} purchases.");
        if (spent < (made - kills) * Price) throw new PlayFailure($"Only {spent} coins were taken for {made} purchases in {kills} kills.");
        return made;
    }

    static int ThingsAfter(int purchases) => Math.Min(purchases / 2, things.Length);

    static string Describe(bool[] owned) => string.Concat(owned.Select(has => has ? '1' : '0'));

    // The room writes its own file when the player buys a decoration.
    static Action InRoom(Action buy) => () =>
    {
        buy();
        FlowerRoomManager.Save();
    };

    static IEnumerable<(Func<bool>, Action)> Range(int first, int count, Func<int, (Func<bool>, Action)> thing) =>
        Enumerable.Range(first, count).Select(thing);
}
