namespace Quorvel.Gameplay;

/// <summary>A data asset: the shop's themes or backgrounds, in shop order.</summary>
public sealed record ShopItemData(ShopItemData.ItemData[] datas)
{
    public int itemCount => datas.Length;

    /// <summary>An item's preview, its name in the code, and the text key of the name that the player reads.</summary>
    public sealed record ItemData(Sprite sprite, string itemName = "", string nameKey = "");
}
