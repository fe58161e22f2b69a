namespace Quorvel.Gameplay;

/// <summary>One of the sixteen places on the rack. Its number follows from its shelf's and its own place among their siblings.</summary>
public sealed class RoomFlowerRoot(FlowerRoomManager roomManager) : Component
{
    static readonly PerLaunch<RoomFlowerRoot?> dropTarget = new();

    /// <summary>The anchor that the flower stands under.</summary>
    public SceneObject root = null!;

    public SceneObject waitSelectMark = null!;

    /// <summary>The place that the held flower was last carried over.</summary>
    public static ref RoomFlowerRoot? curSelectRoot => ref dropTarget.Value;

    public FlowerRoomManager manager => roomManager;
    public int rootIdx { get; private set; } = -1;
    public RoomFlower? roomFlower { get; private set; }
    public bool haveFlowerObj => roomFlower is not null;

    /// <summary>Counted from 1 at the top.</summary>
    public int Shelf => rootIdx / FlowerRoomManager.PlacesPerShelf + 1;

    static DataManager Data => DataManager.Instance;

    /// <summary>Gives a place a flower, or none, and saves where the flower stands.</summary>
    public static void BindRootAndFlower(RoomFlowerRoot place, RoomFlower? flower)
    {
        place.roomFlower = flower;
        if (flower is null) return;
        flower.root = place;
        Data.SetRoomFlowerPosition(flower.flowerIdx, place.rootIdx);
    }

    public void OnWaitSelectClick()
    {
        manager.PlaceFlowerTo(rootIdx);
        PlaceFlower(manager.selectFlowerIdx);
    }

    public void PlaceFlower(int kind)
    {
        // A list that stayed open may still offer a flower that has been placed since.
        manager.GetFlowerByIdx(kind)?.Takeback();
        LoadFlower(kind)?.PlaceAnimaPlay();
        manager.PlaceFlowerFinish();
    }

    public void OnEnter()
    {
        if (manager.curSelectFlower is not { } held) return;
        curSelectRoot = this;
        if (held.root != this) roomFlower?.GoTo(held.root.root.Position);
    }

    public void OnExit()
    {
        if (manager.curSelectFlower is { } held && held.root != this) roomFlower?.GoBack();
    }

    protected override void OnCreate()
    {
        manager.onPlaceFlower += _ => waitSelectMark.SetActive(!haveFlowerObj);
        manager.OnEnterDecorateMode += HideWaitMark;
        manager.OnExitDecorateMode += HideWaitMark;
        manager.onFlowerPlaceFinish += HideWaitMark;
        manager.OnFlowerMouseUp += OnUp;
        rootIdx = Object.Parent!.SiblingIndex * FlowerRoomManager.PlacesPerShelf + Object.SiblingIndex;
        manager.RegisterFlowerRoot(rootIdx, this);
        HideWaitMark();
    }

    // Of two kinds saved on one place the lower stands there, and the other goes to the warehouse.
    protected override void OnStart()
    {
        foreach (var kind in FlowerRoomManager.Kinds.Where(FlowerRoomManager.IsOwned))
        {
            if (Data.GetRoomFlowerPosition(kind) != rootIdx) continue;
            if (haveFlowerObj) Data.SetRoomFlowerPosition(kind, FlowerRoomManager.NoPlace);
            else LoadFlower(kind);
        }
    }

    protected override void OnDestroy() => curSelectRoot = null;

    RoomFlower? LoadFlower(int kind)
    {
        var made = Assets.Instantiate(RoomNames.FlowerTemplate, root);
        BindRootAndFlower(this, made.Get<RoomFlower>().Init(kind, this));
        if (!haveFlowerObj) made.Destroy();
        return roomFlower;
    }

    void HideWaitMark() => waitSelectMark.SetActive(false);

    void OnUp()
    {
        if (curSelectRoot != this || manager.curSelectFlower is not { } held) return;
        var (origin, displaced) = (held.root, roomFlower);
        BindRootAndFlower(this, held);
        BindRootAndFlower(origin, displaced);
    }
}
