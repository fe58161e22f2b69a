/*
 * Sells pots through the shared window, but applies each choice to the flower kind held in
 * lastFlowerIdx. Mark sets that kind together with the marker's target, so the two stay in step.
 * Opening the list marks the first flower on the rack; a press or a newly placed flower marks
 * another and rebuilds the list.
 */
namespace Quorvel.Gameplay;

/// <summary>The window of pots. It dresses one flower, which wears a marker; pressing another flower moves on to that one.</summary>
public sealed class FlowerRoomPot(FlowerRoomManager manager) : DecorationWindow(manager)
{
    public TransformFollow targetMarkObj = null!;

    /// <summary>The kind whose pot is being chosen, or -1 when the rack is empty.</summary>
    int lastFlowerIdx = -1;

    public override SpriteAndNums[] datas => manager.potDatas;

    public override int Chosen => Data.GetRoomFlowerPotType(lastFlowerIdx);

    public override int PriceDecimals => 1;

    bool IsPanelShown => manager.bottomWindow.curState == FloatingWindowState.Show;

    public override void Init()
    {
        // Marking comes first because Entries and Chosen both depend on lastFlowerIdx. If the
        // panel is not shown yet, afterShow does the focusing instead.
        Mark(GetFirstActiveFlower());
        base.Init();
        if (IsPanelShown) FocusOnMarked();
    }

    public override bool Owns(int index) => Data.HaveFlowerPot(index);

    public override void Choose(int index)
    {
        Data.SetRoomFlowerPotType(lastFlowerIdx, index);
        manager.FlowerPotChange(lastFlowerIdx, index);
    }

    protected override void MarkOwned(int index) => Data.BuyFlowerPot(index);

    /// <summary>
    /// With no flower marked there are no entries, so no row is offered that would set a pot for
    /// kind -1.
    /// </summary>
    protected override IEnumerable<int> Entries() => lastFlowerIdx < 0 ? [] : base.Entries();

    protected override void OnEnable()
    {
        base.OnEnable();
        RoomFlower.onDown2 += OnFlowerSelect;
        manager.onFlowerPlaceFinish += OnFlowerPlaced;
        manager.bottomWindow.afterShow += FocusOnMarked;
        manager.bottomWindow.onHide += HideMark;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The event is static, so a handler left on it would outlive this window and still be
        // called.
        RoomFlower.onDown2 -= OnFlowerSelect;
        manager.onFlowerPlaceFinish -= OnFlowerPlaced;
        manager.bottomWindow.afterShow -= FocusOnMarked;
        manager.bottomWindow.onHide -= HideMark;
        // The onHide handler has just been removed, so the marker is hidden here directly.
        HideMark();
    }

    RoomFlower? GetFirstActiveFlower() => Enumerable.Range(0, manager.rootCount)
        .Select(place => manager.GetFlowerRoot(place)?.roomFlower).OfType<RoomFlower>().FirstOrDefault();

    void OnFlowerSelect(int kind)
    {
        if (!IsPanelShown) return;
        Mark(manager.GetFlowerByIdx(kind));
        List();
    }

    // The newcomer may have replaced the marked flower, or be the first on the rack.
    void OnFlowerPlaced() => OnFlowerSelect(manager.selectFlowerIdx);

    void Mark(RoomFlower? flower)
    {
        (lastFlowerIdx, targetMarkObj.followTarget) = (flower?.flowerIdx ?? -1, flower?.Object);
        targetMarkObj.Object.SetActive(flower is not null);
    }

    void HideMark() => targetMarkObj.Object.SetActive(false);

    void FocusOnMarked() => FlowerRoomManager.TryFocusTo(manager.GetFlowerByIdx(lastFlowerIdx));
}
