namespace Quorvel.Gameplay;

/// <summary>The records of the props, by number.</summary>
public sealed record FlowerRoomPropItemData(FlowerRoomPropItemDataClass[] datas);
