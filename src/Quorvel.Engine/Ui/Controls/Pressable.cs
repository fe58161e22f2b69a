namespace Quorvel.Engine;

/// <summary>A control that dips while it is held and acts when it is clicked, once for a double click.</summary>
public abstract class Pressable : Component, IPressHandler
{
    const float DipPerSecond = 1.2f;

    /// <summary>Seconds within which a second click on the same spot is the rest of a double click.</summary>
    public const float DoubleClickSeconds = 0.4f;

    /// <summary>How far apart, as a share of the view's height, the two clicks of a double click may land.</summary>
    const float DoubleClickReach = 0.02f;

    // Kept for all controls at once: what the first click paid for may have put another control under the pointer.
    static readonly PerLaunch<(double Time, Vector2 At)> lastClick = new(() => (double.NegativeInfinity, default));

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
        if (!Interactable || FinishesADoubleClick) return;
        NoteClick();
        Act();
    }

    /// <summary>Counts a click that acted on no control, so that the rest of its double click acts on none either.</summary>
    internal static void NoteClick() => lastClick.Value = (Now, Pointer.Position);

    protected abstract void Act();

    // The overlay's clock runs on while a video pauses the game, so a click after the video is not taken for the rest of one before.
    static double Now => App.Current.Overlay.UnscaledTime;

    /// <summary>Whether the pointer now is where a control was clicked a moment ago, as the second half of a double click.</summary>
    public static bool FinishesADoubleClick => Now - lastClick.Value.Time < DoubleClickSeconds
        && Vector2.Distance(Pointer.Position, lastClick.Value.At) < DoubleClickReach * Screen.Size.Y;

    protected override void OnUpdate() =>
        Object.Dip = Maths.MoveTowards(Object.Dip, IsHeld ? PressedScale : 1, DipPerSecond * Clock.UnscaledDeltaTime);

    protected override void OnDisable() => (IsHeld, Object.Dip) = (false, 1);
}
