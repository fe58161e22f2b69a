namespace Quorvel.Gameplay;

/// <summary>The icon and name of every kind of flower, in kind order.</summary>
public sealed record RoomFlowerItemData(FlowerItemMsg[] datas)
{
    public const string Path = "ScriptableObjects/FlowerRoom/RoomFlowerItemDatas";
}
