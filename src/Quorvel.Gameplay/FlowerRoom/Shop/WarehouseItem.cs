namespace Quorvel.Gameplay;

/// <summary>A row of the warehouse.</summary>
public sealed class WarehouseItem(FlowerRoomManager manager) : FlowerListRow(manager);
