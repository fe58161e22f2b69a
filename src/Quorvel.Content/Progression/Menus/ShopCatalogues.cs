/*
 * Registers the shop's item lists, joining a picture, a name and a text key for backgrounds and
 * themes.
 */
namespace Quorvel.Content;

/// <summary>The pictures and names of the themes and backgrounds, for the shop and for prizes.</summary>
static class ShopCatalogues
{
    public static void Register(Catalog catalog)
    {
        // Spaces are dropped from the key but kept in the item's name: with the prefix Theme, "A
        // B" gives the key ThemeAB.
        void Add(string asset, IEnumerable<string> names, Func<string, string> picturePath, string keyPrefix) =>
            catalog.AddShared($"ScriptableObjects/Shop/{asset}", () => new ShopItemData([.. names.Select(name =>
                new ShopItemData.ItemData((Sprite)catalog.FindShared(picturePath(name))!, name, keyPrefix + name.Replace(" ", "")))]));

        Add("BGItemData", DataManager.backGrounds, Landscapes.PostcardPathOf, "Scene");
        Add("ThemeItemData", DataManager.themes, ThemePreview.PathOf, "Theme");
        Add("ThemeItemData2", DataManager.themes, ThemePreview.PathOf, "Theme");
    }
}
