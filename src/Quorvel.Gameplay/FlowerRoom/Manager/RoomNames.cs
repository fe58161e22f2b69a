/*
 * Composes the room's asset paths at compile time from two shared folder prefixes, except for
 * flower data, whose path is built per kind at run time.
 */
namespace Quorvel.Gameplay;

/// <summary>The names that the flower room's objects are registered under, and the paths that its content is loaded by.</summary>
public static class RoomNames
{
    public const string Manager = "FlowerRoomManager", BottomWindow = "FlowerRoomBottomWindow", ExitDecorateBtn = "ExitDecorateBtn";
    public const string Background = "FlowerRoomBGImage", Racks = "FlowerRoomRacksImage", RacksMoveBtn = "RacksMoveBtn";
    public const string HeldFlowerRoot = "SelectFlowerBufRoot", EntryImage = "GotoFlowerRoomImage";

    public const string FlowerTemplate = Templates + "Flowers/Flower", FingerTemplate = Templates + "Finger";
    public const string MoveTextTemplate = Templates + "MoveText", RippleTemplate = Templates + "Ripple";

    public const string Backgrounds = Data + "FlowerRoomBGs", BackgroundOffers = Data + "BGItemData";
    public const string RackOffers = Data + "RacksItemData", PotOffers = Data + "PotItemData", Props = Data + "PropItemData";

    /// <summary>
    /// Both prefixes end in a slash, because the paths above append to them directly.
    /// </summary>
    const string Templates = "Prefabs/FlowerRoom/", Data = "ScriptableObjects/FlowerRoom/";

    /// <summary>
    /// Kind 3 gives "ScriptableObjects/FlowerRoom/Flowers/RoomFlowerData3"; the number is not
    /// range-checked here.
    /// </summary>
    public static string FlowerData(int kind) => $"{Data}Flowers/RoomFlowerData{kind}";
}
