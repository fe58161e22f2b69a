namespace Quorvel.Gameplay;

// Tapping, holding and dragging. While one flower is pressed the others ignore the pointer, so that it reaches their places.
public sealed partial class RoomFlower
{
    const float showWaitTime = 0.3f, maxWaitTime = 1.5f, moveDuraTime = 0.1f, CarriedScale = 1.1f;

    static readonly PerLaunch<Action?> anyDown = new(), anyUp = new();
    static readonly PerLaunch<Action<int>?> kindDown = new(), kindClicked = new();

    /// <summary>The ring that fills while the flower is held.</summary>
    public Image dragImage = null!;

    public MaskableGraphicCtrl graphicsCtrl = null!;

    /// <summary>The share of the way to the pointer that a carried flower covers in a frame.</summary>
    public float speed = 1;

    Routine? waitCoro, selectCoro;
    Tween? moveTweener;

    /// <summary>Raised with the kind of a flower that is pressed.</summary>
    public static ref Action<int>? onDown2 => ref kindDown.Value;

    /// <summary>Raised with the kind of a flower that is tapped, in either mode.</summary>
    public static ref Action<int>? onClick => ref kindClicked.Value;

    static ref Action? onDown => ref anyDown.Value;
    static ref Action? onUp => ref anyUp.Value;

    bool isFollow => selectCoro is { IsRunning: true };

    Vector3 PointerPlace => Object.ToWorld(Camera.Main.ScreenToLocal(Pointer.Position, Object).WithZ());

    public void OnClick()
    {
        onClick?.Invoke(flowerIdx);
        if (manager.IsDecorating) return;
        Jump();
        manager.Ripple(PointerPlace);
        GetOxygen();
    }

    public void OnDown()
    {
        onDown?.Invoke();
        onDown2?.Invoke(flowerIdx);
        Listen();
        if (!manager.IsDecorating)
        {
            waitCoro?.Stop();
            waitCoro = StartRoutine(Hold());
        }
        else if (manager.isWaitPlace)
        {
            Takeback();
            root.OnWaitSelectClick();
        }
        else
        {
            PickUp();
        }
    }

    public void OnDrag()
    {
        if (manager.IsDecorating || manager.isWaitPlace || isFollow) return;
        CancelHold();
        PickUp();
    }

    public void OnUp()
    {
        CancelHold();
        selectCoro?.Stop();
        manager.FlowerMouseUp();
        EndCarrying();
    }

    public void OnExit()
    {
        if (!manager.IsDecorating) CancelHold();
    }

    /// <summary>Sends the flower back to the warehouse.</summary>
    public void Takeback()
    {
        Data.SetRoomFlowerPosition(flowerIdx, FlowerRoomManager.NoPlace);
        RoomFlowerRoot.BindRootAndFlower(root, null);
        Object.Destroy();
        // A removed flower is never released, so what its release would undo is undone here.
        EndCarrying();
    }

    public void GoBack(Action? onKill = null, Action? onComplete = null)
    {
        moveTweener?.Kill();
        Object.SetParent(root.root, keepWorldPlacement: true);
        Object.Scale = 1;
        moveTweener = Object.TweenLocalPosition(Vector3.Zero, moveDuraTime).OnKill(onKill).OnComplete(onComplete);
    }

    /// <summary>Slides over to a world position, to show a swap in advance.</summary>
    public void GoTo(Vector3 position)
    {
        moveTweener?.Kill();
        moveTweener = Object.TweenPosition(position, moveDuraTime);
    }

    void EndCarrying()
    {
        manager.curSelectFlower = null;
        RoomFlowerRoot.curSelectRoot = null;
        onUp?.Invoke();
    }

    void OnUp2() => GoBack(onKill: Listen, onComplete: Listen);

    void Listen() => graphicsCtrl.allRaycastTarget = true;

    /// <summary>Any flower is pressed: this one stops taking pointer hits until it is back in its place.</summary>
    void OnDown2()
    {
        // A return that is still under way would make the flower listen again when it ends.
        moveTweener?.Kill(complete: true);
        graphicsCtrl.allRaycastTarget = false;
    }

    void PickUp()
    {
        OnDown2();
        manager.curSelectFlower = this;
        Object.SetParent(GlobalGameObjManager.GetObj(RoomNames.HeldFlowerRoot), keepWorldPlacement: true);
        Object.Scale = CarriedScale;
        selectCoro?.Stop();
        selectCoro = StartRoutine(Follow());
    }

    void CancelHold()
    {
        waitCoro?.Stop();
        HideHold();
    }

    void HideHold() => dragImage.Object.SetActive(false);

    IEnumerator<Wait> Hold()
    {
        yield return Wait.Seconds(showWaitTime);
        dragImage.Object.SetActive(true);
        for (var time = 0f; time <= maxWaitTime; time += Clock.DeltaTime)
        {
            dragImage.FillAmount = time / maxWaitTime;
            yield return Wait.Frame;
        }

        HideHold();
        manager.EnterDecorateMode();
        PickUp();
    }

    IEnumerator<Wait> Follow()
    {
        var grip = Object.Position - PointerPlace;
        while (true)
        {
            Object.Position = Vector3.Lerp(Object.Position, PointerPlace + grip, Maths.Clamp01(speed));
            yield return Wait.Frame;
        }
    }
}
