namespace Quorvel.Gameplay;

/// <summary>The row that says what a prop does and sells its next level.</summary>
public sealed class FlowerRoomPropItem(FlowerRoomOther other) : RoomListRow
{
    public Image icon = null!;
    public Label itemName = null!, itemLevel = null!, itemMsg = null!;
    public LevelUpOffer levelUpBtn = null!;

    FlowerRoomPropItemDataClass data => other.data[itemIdx];

    float Price => FlowerRoomOther.GetPropLevelUpPrice(itemIdx, Data.GetPropLevel(itemIdx));

    public void TryLevelUp()
    {
        if (Data.PropFinalLevel(itemIdx) || !Data.TryReduceOxygen(Price))
        {
            DialogManager.Instance.TextPrompt(GameText.NoEnoughOxygenTip);
            return;
        }
        LevelUp();
    }

    /// <summary>Every row shows its new price when the balance is told of the payment.</summary>
    void LevelUp()
    {
        Data.AddPropLevel(itemIdx);
        other.manager.UpdateOxygenText();
    }

    protected override void UpdateStaticMsg() => (icon.Sprite, itemName.Text) = (data.sprite, GameText.Of(data.itemNameKey));

    protected override void UpdateDyMsg()
    {
        itemLevel.Text = RoomWords.LevelOutOf(Data.GetPropLevel(itemIdx), FlowerRoomManager.maxPropLevel);
        itemMsg.Text = FlowerRoomOther.GetItemMsg(itemIdx, GameText.Of(data.itemMsgKey));
        levelUpBtn.Show(Price, Data.PropFinalLevel(itemIdx));
    }
}
