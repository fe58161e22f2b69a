namespace Quorvel.Engine;

/// <summary>A control that dips while it is held and acts when it is clicked.</summary>
public abstract class Pressable : Component, IPressHandler
{
    const float DipPerSecond = 1.2f;

    public bool Interactable { get; set; } = true;

    /// <summary>The scale while held; 1 for a control that should not move.</summary>
    public float PressedScale { get; set; } = 0.93f;

    public bool IsHeld { get; private set; }

    /// <summary>The first graphic on or below the control.</summary>
    public Graphic? TargetGraphic => Object.InChildren<Graphic>(includeInactive: true);

    void IPressHandler.OnPress() => IsHeld = Interactable;

    void IPressHandler.OnRelease() => IsHeld = false;

    void IPressHandler.OnClick()
    {
        if (Interactable) Act();
    }

    protected abstract void Act();

    protected override void OnUpdate() =>
        Object.Dip = Maths.MoveTowards(Object.Dip, IsHeld ? PressedScale : 1, DipPerSecond * Clock.UnscaledDeltaTime);

    protected override void OnDisable() => (IsHeld, Object.Dip) = (false, 1);
}
