namespace Quorvel.Gameplay;

/// <summary>Raises and lowers the rack a shelf at a time, so that any shelf can stand on the base line above the bottom panel.</summary>
public sealed class FlowerRoomMoveBtn(FlowerRoomManager manager) : Component
{
    const float moveDuraTime = 0.15f;

    /// <summary>How far below the base line a shelf still counts as shown, in world units.</summary>
    const float val = 0.1f;

    public SceneObject baseTrans = null!, ctrlTrans = null!;

    /// <summary>The shelves, top one first.</summary>
    public SceneObject[] targetTrans = [];

    /// <summary>The windows beside which the buttons show outside of decorating.</summary>
    public SceneObject[] canShowObjs = [];

    public Button upBtn = null!, downBtn = null!;

    Vector2 ctrlLocal;
    Tween? moveTweener;

    /// <summary>The rack leaves its resting place, and returns to it.</summary>
    public event Action? moveEvent, goBackEvent;

    public void Up()
    {
        if (GetShowTransCount() is var shown && shown < targetTrans.Length) MoveTo(shown + 1);
    }

    public void Down()
    {
        if (GetShowTransCount() is > 1 and var shown) MoveTo(shown - 1);
    }

    /// <param name="shelf">Counted from 1 at the top.</param>
    public void MoveTo(int shelf)
    {
        moveTweener?.Kill();
        moveTweener = ctrlTrans.TweenPosition(ctrlTrans.Position + Vector3.UnitY * DepthOf(shelf), moveDuraTime);
        moveEvent?.Invoke();
    }

    public void ShowTarget(int shelf) => MoveTo(shelf);

    public void TryMoveTo(int shelf)
    {
        if (DepthOf(shelf) >= 0) MoveTo(shelf);
    }

    public void GoBack() => ReturnToRest(0);

    public void GoBack2() => ReturnToRest(moveDuraTime);

    protected override void OnCreate()
    {
        ctrlLocal = ctrlTrans.AnchoredPosition;
        manager.bottomWindow.onHide += GoBack2;
        manager.OnExitDecorateMode += GoBack2;
    }

    protected override void OnUpdate()
    {
        var besideWindow = manager.bottomWindow.curState == FloatingWindowState.Show
            && Array.Exists(canShowObjs, static window => window.ActiveInHierarchy);
        upBtn.Object.SetActive(manager.IsDecorating || besideWindow);
        downBtn.Object.SetActive(upBtn.Object.ActiveSelf);
        var shown = GetShowTransCount();
        (upBtn.Interactable, downBtn.Interactable) = (shown < targetTrans.Length, shown > 1);
    }

    /// <summary>How far a shelf lies below the base line.</summary>
    float DepthOf(int shelf) => baseTrans.Position.Y - targetTrans[Math.Clamp(shelf, 1, targetTrans.Length) - 1].Position.Y;

    int GetShowTransCount()
    {
        var count = 0;
        while (count < targetTrans.Length && DepthOf(count + 1) <= val) count++;
        return count;
    }

    void ReturnToRest(float seconds)
    {
        moveTweener?.Kill();
        moveTweener = ctrlTrans.TweenAnchoredPosition(ctrlLocal, seconds);
        goBackEvent?.Invoke();
    }
}
