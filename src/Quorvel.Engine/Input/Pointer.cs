namespace Quorvel.Engine;

/// <summary>The one finger, or the mouse with its left button, in this frame.</summary>
public static class Pointer
{
    /// <summary>In pixels from the view's bottom left corner.</summary>
    public static Vector2 Position => State.Position;

    /// <summary>It went down in this frame.</summary>
    public static bool Pressed => Held && !State.WasHeld;

    /// <summary>A touch that began on the host's overlay is not the game's, and never counts as held.</summary>
    public static bool Held => State.Held && !App.Current.Router.OverlayHasPointer;

    /// <summary>It came up in this frame.</summary>
    public static bool Released => !State.Held && State.WasHeld && !App.Current.Router.OverlayHasPointer;

    /// <summary>A graphic that catches taps lies under it.</summary>
    public static bool IsOverUi => HitAt(Position) is not null;

    /// <summary>
    /// For this many seconds, a press reaches nothing beneath the overlay, and its release does nothing: what has just
    /// gone from the overlay by itself may be what the player was reaching for.
    /// </summary>
    public static void Shield(float seconds) => App.Current.Router.Shield(App.Current, seconds);

    static InputState State => App.Current.Input;

    /// <summary>The object whose graphic a tap at a screen point would land on.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint) => App.Current.Router.HitAt(App.Current, screenPoint);
}
