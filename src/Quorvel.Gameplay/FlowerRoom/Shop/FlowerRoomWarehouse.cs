using static Quorvel.Gameplay.FlowerRoomManager;

namespace Quorvel.Gameplay;

/// <summary>The warehouse: the flowers that are not on the rack, then the locked ones.</summary>
public sealed class FlowerRoomWarehouse(FlowerRoomManager manager) : RoomListWindow<WarehouseItem>(manager, rowsAhead: 4)
{
    protected override IEnumerable<int> Entries() => (manager.IsGuiding ? [] : Kinds.Where(IsStored)).Concat(Kinds.Where(IsLocked));
}
