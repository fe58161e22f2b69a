namespace Quorvel.Gameplay;

/// <summary>The drop zone over the bottom panel: a flower that is let go on it goes back to the warehouse.</summary>
public sealed class BottomMaskCtrl(FlowerRoomManager manager, FlowerRoomWarehouse warehouse, Image maskImage) : Component
{
    bool mouseIn;

    public void OnEnter()
    {
        mouseIn = true;
        RoomFlowerRoot.curSelectRoot = null;
    }

    public void OnExit() => mouseIn = false;

    protected override void OnCreate() => manager.OnFlowerMouseUp += OnUp;

    protected override void OnEnable() => maskImage.Object.SetActive(false);

    protected override void OnDisable() => mouseIn = false;

    void OnUp()
    {
        if (!manager.IsDecorating) return;
        if (mouseIn && manager.curSelectFlower is { } held)
        {
            held.Takeback();
            warehouse.Init();
        }

        maskImage.Object.SetActive(false);
    }
}
