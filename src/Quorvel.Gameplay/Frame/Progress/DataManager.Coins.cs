namespace Quorvel.Gameplay;

public sealed partial class DataManager
{
    public const int CoinLimit = 99999;

    const string Coin = "Coin", maxCoinKey = "MaxCoin";
    const int FirstShopVisitCoins = 300;

    /// <summary>The coins ever gained. It stays as it is once it has reached the limit.</summary>
    public static int maxCoin
    {
        get => StoreLoadInt_Old(maxCoinKey, 0);
        set
        {
            var old = maxCoin;
            if (old >= CoinLimit) return;
            DefaultStore.SetInt(maxCoinKey, Math.Min(value, CoinLimit));
            if (value >= FirstShopVisitCoins && old < FirstShopVisitCoins) Instance.InviteToShop();
        }
    }

    public int GetCoin() => Math.Clamp(StoreLoadInt_Old(Coin, shopDataFilePath, 0), 0, CoinLimit);

    public void AddCoin(int num)
    {
        long balance = GetCoin();
        if (balance >= CoinLimit) return;
        WriteCoins(balance + num);
        maxCoin = balance + num >= CoinLimit ? CoinLimit : maxCoin + num;
    }

    public bool TryReduceCoin(int num)
    {
        long balance = GetCoin();
        if (balance < num) return false;
        WriteCoins(balance - num);
        return true;
    }

    /// <summary>
    /// Pays <paramref name="price"/> coins for what <paramref name="grant"/> gives, or returns false when they are too few.
    /// The purchase is written before the balance, in the same write when both live in the shop's file, so that a kill
    /// between two writes may give the purchase away but never takes the coins for nothing.
    /// </summary>
    public bool TryBuy(int price, Action grant)
    {
        if (GetCoin() < price) return false;
        ShopStore.Batch(() =>
        {
            grant();
            WriteCoins(GetCoin() - price);
        });
        return true;
    }

    /// <summary>For debugging: replaces the balance.</summary>
    public void SetCoin(int num)
    {
        WriteCoins(num);
        maxCoin = int.CreateSaturating((long)maxCoin + num);
    }

    static void WriteCoins(long balance) => ShopStore.SetInt(Coin, (int)Math.Clamp(balance, 0, CoinLimit));

    void InviteToShop()
    {
        if (GetItemCount(ItemType.BG) != 1 || GetItemCount(ItemType.Theme) != 1) return;
        UIMsgManager.Instance.SetMsgState(MsgType.ShopBtn, true);
        UIMsgManager.Instance.SetMsgState(MsgType.ShopSence, true);
    }
}
