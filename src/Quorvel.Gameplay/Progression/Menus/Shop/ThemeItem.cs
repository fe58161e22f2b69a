/*
 * Ties a shop cell to the theme stock and applies a chosen theme.
 */
namespace Quorvel.Gameplay;

/// <summary>A board theme in the shop.</summary>
public sealed class ThemeItem : ShopItem
{
    protected override ShopItemData? Items => DataManager.Instance.themeDatas.asset;

    protected override void Apply()
    {
        DataManager.Instance.SetCurItem(ItemType.Theme, idx);
        // Skipped while there is no board manager; the frame is updated either way.
        GameManager.boardManager?.UpdateTheme();
        BoardFrameManager.Instance.UpdateTheme();
    }
}
