namespace Quorvel.Gameplay;

/// <summary>A row for one kind of flower: its picture, name and level, a button to place it, or the level that unlocks it.</summary>
public abstract class FlowerListRow(FlowerRoomManager roomManager) : RoomListRow
{
    public Image itemIcon = null!;
    public Label itemName = null!, itemLevelMsg = null!, requireText = null!;
    public SceneObject placeBtn = null!, requireBtn = null!;

    protected FlowerRoomManager manager => roomManager;

    protected int Level => Data.GetRoomFlowerLevel(itemIdx);

    public static void ExplainLock() => DialogManager.Instance.Show(DialogType.FlowerRoomTip1);

    public void Place() => manager.PlaceFlower(itemIdx);

    protected override void UpdateStaticMsg()
    {
        var kind = manager.flowerItemMsgs[itemIdx];
        (itemIcon.Sprite, itemName.Text) = (kind.sprite, GameText.Of(kind.itemName));
        requireText.Text = RoomWords.ClassicLevel(FlowerRoomManager.GetFlowerUnLockLevel(itemIdx));
    }

    protected override void UpdateDyMsg()
    {
        itemLevelMsg.Text = RoomWords.LevelOutOf(Level, FlowerRoomManager.maxRoomFlowerLevel);
        requireBtn.SetActive(FlowerRoomManager.IsLocked(itemIdx));
        placeBtn.SetActive(FlowerRoomManager.IsStored(itemIdx));
    }
}
