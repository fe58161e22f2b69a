/*
 * Builds a warehouse row, which offers placing, and a shop row, which adds progress and two
 * level-up buttons. Each method creates the row's component first, because the scene tree is built
 * around it: out arguments fill its label, picture and button fields, and its methods become click
 * handlers. Both pass through Row for the shared card.
 */
using static Quorvel.Content.RoomRowParts;

namespace Quorvel.Content;

/// <summary>The rows of the flower shop and of the warehouse.</summary>
static class RoomFlowerRows
{
    /// <summary>
    /// The 192-wide big step button spans 31 to 223 around this centre, which leaves 11 before the
    /// level-up button's left edge at 352 - 118 = 234.
    /// </summary>
    public const float BigStepX = 127;

    const float Height = 196;

    public static SceneObject Warehouse(FlowerRoomManager manager)
    {
        var row = new WarehouseItem(manager);
        return Row(row, row.Place, nameY: 30);
    }

    public static SceneObject Shop(FlowerRoomManager manager)
    {
        var row = new FlowerRoomShopItem(manager);
        var bigStep = Kit.Label("", TextStyle.White.Sized(38), out row.btn_10Text, 140);
        // Combined delegates run in order, so the guide is hidden before Place runs.
        return Row(row, (Action)manager.HidePlaceGuide + row.Place, nameY: 54).Holding(
            Kit.ProgressBar(150, 30, out row.progressBar).At(-237, -44),
            Kit.Picture(RoomParts.Oxygen, 46).At(-126, -42),
            Kit.Label("", new TextStyle(34, "#1d84b5").Left, out row.getOxygenNum, 130).At(-34, -43),
            PricedButton(Tone.Amber, 192, (Action)manager.HideLevelUpGuide + row.LevelUp_10, out row.levelUp_10Price, bigStep)
                .Named("BigStepBtn").At(BigStepX, 2).As(out row.levelUpBtn_10),
            LevelUpButton((Action)manager.HideLevelUpGuide + row.LevelUp, out row.levelUpBtn));
    }

    /// <summary>
    /// The place and locked buttons share one spot and size, and the row receives both so that it
    /// can switch between them.
    /// </summary>
    static SceneObject Row(FlowerListRow row, Action place, float nameY) => Card(row, Height, 176, out row.itemIcon).Holding(
        Line(TextStyle.Body.Strong, out row.itemName, 340, nameY),
        Line(TextStyle.Note.Sized(32), out row.itemLevelMsg, 340, nameY - 50),
        Kit.Button(Tone.Blue, "RoomPlace", place, null, ButtonWidth, ButtonHeight).Named("PlaceBtn").At(ButtonX, 2).Clicking()
            .As(out row.placeBtn),
        Kit.Button(Tone.Grey, ButtonWidth, ButtonHeight, FlowerListRow.ExplainLock).Named("LockedBtn").At(ButtonX, 2).Clicking()
            .As(out row.requireBtn).Holding(
                Kit.Picture(KitArt.Padlock, 62).At(0, 34),
                Kit.Label("", TextStyle.On(Tone.Grey).Sized(36), out row.requireText, ButtonWidth - 44).At(0, -18)));
}
