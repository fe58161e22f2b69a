using static Quorvel.Gameplay.FlowerRoomManager;

namespace Quorvel.Gameplay;

/// <summary>The flower shop: the flowers to be placed, then those on the rack, then the locked ones.</summary>
public sealed class FlowerRoomShop(FlowerRoomManager manager) : RoomListWindow<FlowerRoomShopItem>(manager, rowsAhead: maxFlowerCount)
{
    public override void Init()
    {
        base.Init();
        UIMsgManager.Instance.SetMsgState(MsgType.FlowerRoomShop, false);
    }

    protected override IEnumerable<int> Entries() =>
        (manager.IsGuiding ? [0] : Kinds.Where(IsStored).Concat(Kinds.Where(IsPlaced))).Union(Kinds.Where(IsLocked));
}
