namespace Quorvel.Gameplay;

/// <summary>One of the shop's two tabs: what it sells, at which price, and a cell for each item.</summary>
public sealed class ShopTab(ItemType type, int price, MsgType badge)
{
    public Toggle toggle = null!;
    public ScrollView list = null!;
    public Template cell = null!;

    public ItemType Type => type;

    public int Price => price;

    public MsgType Badge => badge;

    public List<ShopItem> Cells { get; } = [];

    public void Stock(ShopItemData? items)
    {
        foreach (var (idx, entry) in (items?.datas ?? []).Index())
        {
            Cells.Add(cell.Instantiate(list.Content).Named(entry.itemName).Get<ShopItem>());
            Cells[idx].Init(idx, entry.nameKey);
        }
    }

    public void UpdateCells()
    {
        var chosen = DataManager.Instance.GetCurItemIdx(type);
        foreach (var item in Cells) item.UpdateItemState(type, chosen);
    }
}
