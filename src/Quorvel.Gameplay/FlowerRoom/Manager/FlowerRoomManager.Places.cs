namespace Quorvel.Gameplay;

// The sixteen places and the flowers on them.
public sealed partial class FlowerRoomManager
{
    /// <summary>The saved place of a flower that is in the warehouse.</summary>
    public const int NoPlace = -1;

    readonly Dictionary<int, RoomFlowerRoot> flowerRootDic = [];

    /// <summary>A flower was chosen in a window and waits for a place.</summary>
    public event Action<int>? onPlaceFlower;

    /// <summary>Raised with the place that the player picked for the waiting flower.</summary>
    public event Action<int>? placeFlowerTo;

    public event Action? onFlowerPlaceFinish, OnFlowerMouseUp;

    /// <summary>Raised with the kind and the levels added.</summary>
    public event Action<int, int>? OnFlowerLevelUp;

    /// <summary>Raised with the kind and its new pot.</summary>
    public event Action<int, int>? OnFlowerPotChange;

    public bool isWaitPlace { get; private set; }

    /// <summary>The kind that waits for a place.</summary>
    public int selectFlowerIdx { get; private set; } = -1;

    /// <summary>The flower that the player is holding.</summary>
    public RoomFlower? curSelectFlower { get; set; }

    public FlowerItemMsg[] flowerItemMsgs => field ??= Assets.Load<RoomFlowerItemData>(RoomFlowerItemData.Path).datas;

    public int rootCount => flowerRootDic.Count;

    static FlowerRoomMoveBtn? RackMover => GlobalGameObjManager.GetComponent<FlowerRoomMoveBtn>(RoomNames.RacksMoveBtn);

    public static bool IsOwned(int kind) => Data.GetRoomFlowerLevel(kind) > 0;

    public static bool IsLocked(int kind) => !IsOwned(kind);

    public static bool IsPlaced(int kind) => IsOwned(kind) && Data.GetRoomFlowerPosition(kind) >= 0;

    public static bool IsStored(int kind) => IsOwned(kind) && !IsPlaced(kind);

    public static RoomFlowerData? GetFlowerData(int kind) => Assets.TryLoad<RoomFlowerData>(RoomNames.FlowerData(kind));

    /// <summary>Raises or lowers the rack so that a shelf, counted from 1 at the top, stands just above the bottom panel.</summary>
    public static void FocusTo(int shelf) => RackMover?.MoveTo(shelf);

    public static void FocusTo(RoomFlower? flower) => FocusTo(flower?.root);

    public static void FocusTo(RoomFlowerRoot? place)
    {
        if (place is not null) FocusTo(place.Shelf);
    }

    /// <summary>The same, but only for a shelf that the panel would cover.</summary>
    public static void TryFocusTo(int shelf) => RackMover?.TryMoveTo(shelf);

    public static void TryFocusTo(RoomFlower? flower) => TryFocusTo(flower?.root);

    public static void TryFocusTo(RoomFlowerRoot? place)
    {
        if (place is not null) TryFocusTo(place.Shelf);
    }

    /// <summary>Of two places with one number, the first keeps it.</summary>
    public void RegisterFlowerRoot(int place, RoomFlowerRoot root) => flowerRootDic.TryAdd(place, root);

    public RoomFlowerRoot? GetFlowerRoot(int place) => flowerRootDic.GetValueOrDefault(place);

    public RoomFlowerRoot? GetFlowerRootByFlowerIdx(int kind) =>
        flowerRootDic.Values.FirstOrDefault(root => root.roomFlower?.flowerIdx == kind);

    public RoomFlower? GetFlowerByIdx(int kind) => GetFlowerRootByFlowerIdx(kind)?.roomFlower;

    public void PlaceFlower(int kind)
    {
        selectFlowerIdx = kind;
        onPlaceFlower?.Invoke(kind);
        isWaitPlace = true;
    }

    public void PlaceFlowerTo(int place) => placeFlowerTo?.Invoke(place);

    public void PlaceFlowerFinish()
    {
        onFlowerPlaceFinish?.Invoke();
        isWaitPlace = false;
    }

    public void FlowerMouseUp() => OnFlowerMouseUp?.Invoke();

    public void FlowerLevelUp(int kind, int added) => OnFlowerLevelUp?.Invoke(kind, added);

    public void FlowerPotChange(int kind, int pot) => OnFlowerPotChange?.Invoke(kind, pot);

    /// <summary>Hands over the kinds whose classic level has been won.</summary>
    static void CheckFlower()
    {
        foreach (var kind in Kinds.Where(kind => IsLocked(kind) && GetFlowerUnLockLevel(kind) < Data.GetCurLevel()))
            Data.AddRoomFlowerLevel(kind, 1);
    }
}
