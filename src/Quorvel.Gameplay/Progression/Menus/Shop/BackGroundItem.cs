/*
 * Ties a shop cell to the background stock and applies a chosen background.
 */
namespace Quorvel.Gameplay;

/// <summary>A background in the shop.</summary>
public sealed class BackGroundItem : ShopItem
{
    protected override ShopItemData? Items => DataManager.Instance.bgDatas.asset;

    protected override void Apply()
    {
        // Saved first, because the last call reads the current background back.
        DataManager.Instance.SetCurItem(ItemType.BG, idx);
        GameManager.boardManager?.UpdateBackGround();
        BGDynamicManager.Instance.UpdateBGDynamic(DataManager.Instance.GetCurBackGround());
    }
}
