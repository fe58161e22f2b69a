namespace Quorvel.Gameplay;

public sealed partial class DataManager
{
    /// <summary>The items' names in shop order; pictures are listed under the same names.</summary>
    public static readonly IReadOnlyList<string>
        themes = Enum.GetNames<Theme>(),
        backGrounds = [.. Enum.GetNames<BackGround>().Select(name => name.Replace('_', ' '))];

    static readonly Shelf ThemeShelf = new(themes, "ThemeCount", "ThemeIdx", "ThemeStrData");
    static readonly Shelf BackGroundShelf = new(backGrounds, "BGCount", "BGIdx", "BGStrData");

    public readonly LazyResourcesAsset<ShopItemData> bgDatas = new("ScriptableObjects/Shop/BGItemData");

    readonly LazyResourcesAsset<ShopItemData> themeDatas1 = new("ScriptableObjects/Shop/ThemeItemData");
    readonly LazyResourcesAsset<ShopItemData> themeDatas2 = new("ScriptableObjects/Shop/ThemeItemData2");

    public LazyResourcesAsset<ShopItemData> themeDatas => Strategy.Test2_4ThemeReplace ? themeDatas2 : themeDatas1;

    public int GetThemes() => themes.Count;
    public int GetBackGrounds() => backGrounds.Count;

    /// <summary>A count that no play can lead to gives way to the length of the owned list, or the shop would close for good.</summary>
    public int GetItemCount(ItemType type)
    {
        var shelf = ShelfOf(type);
        var count = StoreLoadInt_Old(shelf.CountKey, shopDataFilePath, 1);
        return count >= 1 && count <= shelf.Names.Count ? count : Math.Max(SavedItems(shelf)?.Count ?? 0, 1);
    }

    public void AddItemCount(ItemType type) => ShopStore.SetInt(ShelfOf(type).CountKey, GetItemCount(type) + 1);

    /// <summary>Grants an item. The count rises even when the player had it already.</summary>
    public void AddItemCount(ItemType type, int idx) => ShopStore.Batch(() =>
    {
        // The list is taken first: one made from the raised count would hand out the next item in the shop as well.
        var owned = GetCurItemsDatas(type);
        AddItemCount(type);
        ShopStore.SetIntList(ShelfOf(type).OwnedKey, owned.Contains(idx) ? owned : [.. owned, idx]);
    });

    public bool CanAdd(ItemType type) => GetItemCount(type) < ShelfOf(type).Names.Count && NotOwned(type).Count > 0;

    /// <summary>A random item that the player does not own. Ask <see cref="CanAdd"/> first.</summary>
    public int CanAddItemIdx(ItemType type)
    {
        var choices = NotOwned(type);
        return choices[Rng.Range(0, choices.Count)];
    }

    public int AddItemCount_Random(ItemType type)
    {
        var idx = CanAddItemIdx(type);
        AddItemCount(type, idx);
        return idx;
    }

    public bool IsHaveItem(ItemType type, int idx) => GetCurItemsDatas(type).Contains(idx);

    public List<int> GetCurThemeDatas() => GetCurItemsDatas(ItemType.Theme);
    public List<int> GetCurBGDatas() => GetCurItemsDatas(ItemType.BG);

    /// <summary>The indexes of the owned items. Older versions kept them as a text of digits, or as a count alone.</summary>
    public List<int> GetCurItemsDatas(ItemType type)
    {
        var shelf = ShelfOf(type);
        if (SavedItems(shelf) is { } saved) return saved;
        List<int> owned = Prefs.Store.FindString(shelf.OwnedKey) is { } digits && digits.All(char.IsAsciiDigit)
            ? [.. digits.Select(digit => digit - '0')]
            : [.. Enumerable.Range(0, GetItemCount(type))];
        ShopStore.SetIntList(shelf.OwnedKey, owned);
        return owned;
    }

    public void SetCurItem(ItemType type, int idx) => ShopStore.SetInt(ShelfOf(type).SelectedKey, idx);

    public int GetCurItemIdx(ItemType type) =>
        Selection(StoreLoadInt_Old(ShelfOf(type).SelectedKey, shopDataFilePath, 0), ShelfOf(type).Names.Count);

    public string GetCurItem(ItemType type) => ShelfOf(type).Names[GetCurItemIdx(type)];

    public Theme GetCurTheme() => (Theme)GetCurItemIdx(ItemType.Theme);
    public BackGround GetCurBackGround() => (BackGround)GetCurItemIdx(ItemType.BG);

    static List<int>? SavedItems(Shelf shelf) =>
        ShopStore.FindIntList(shelf.OwnedKey)?.Intersect(Enumerable.Range(0, shelf.Names.Count)).ToList();

    List<int> NotOwned(ItemType type) => [.. Enumerable.Range(0, ShelfOf(type).Names.Count).Except(GetCurItemsDatas(type))];

    static Shelf ShelfOf(ItemType type) => type switch
    {
        ItemType.Theme => ThemeShelf,
        ItemType.BG => BackGroundShelf,
        _ => throw new ArgumentException("Not Have The ItemName"),
    };

    /// <summary>One kind of shop item and the keys it is saved under.</summary>
    sealed record Shelf(IReadOnlyList<string> Names, string CountKey, string SelectedKey, string OwnedKey);
}
