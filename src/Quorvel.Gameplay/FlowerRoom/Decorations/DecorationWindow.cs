namespace Quorvel.Gameplay;

/// <summary>A window that sells one family of decorations, for coins, oxygen or a video, and lets the player choose among them.</summary>
public abstract class DecorationWindow(FlowerRoomManager manager) : RoomListWindow<FlowerRoomBGItem>(manager, rowsAhead: 1)
{
    /// <summary>Each record holds a picture, a price in coins, a price in oxygen, and whether a video unlocks it instead.</summary>
    public abstract SpriteAndNums[] datas { get; }

    public abstract int Chosen { get; }

    public virtual int PriceDecimals => 2;

    /// <summary>A decoration without any price counts as costing no coins.</summary>
    public static bool IsCoinPrice(SpriteAndNums offer) => offer.i > 0 || offer.f < 1;

    public abstract bool Owns(int index);

    public abstract void Choose(int index);

    public virtual Sprite PictureOf(int index) => datas[index].sprite;

    public void TryGet(int index)
    {
        var offer = datas[index];
        var inCoins = IsCoinPrice(offer);
        var bought = inCoins ? Data.TryBuy(offer.i, () => Grant(index)) : Data.TryReduceOxygen(offer.f);
        // Oxygen lives in the room's file with the decorations, so the save that grants one writes both.
        if (bought && !inCoins) Grant(index);
        if (bought) ShowBought();
        else DialogManager.Instance.TextPrompt(inCoins ? GameText.NoEnoughCoinTip : GameText.NoEnoughOxygenTip);
    }

    public void ADGet(int index) => RoomVideo.Offer(() =>
    {
        Grant(index);
        ShowBought();
    });

    protected abstract void MarkOwned(int index);

    protected override IEnumerable<int> Entries() => Enumerable.Range(0, datas.Length);

    void Grant(int index)
    {
        MarkOwned(index);
        Choose(index);
        // Coins are taken and a video is watched for good, so what they bought must not wait for the room's next save.
        FlowerRoomManager.Save();
    }

    void ShowBought()
    {
        manager.UpdateCoinNum();
        manager.UpdateOxygenText();
        RefreshRows();
    }
}
