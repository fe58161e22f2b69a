/*
 * Step reads the app's input and finds the graphic under the pointer, trying the overlay before
 * the main stage, which is left out during a pause or a shield. Wheel, hover, press, drag and
 * release messages then go to active handlers at or above that graphic. Press picks the objects
 * that Drag and Release work on for the rest of the touch, while the hit itself is looked up anew
 * in each step that has input.
 */
namespace Quorvel.Engine;

/// <summary>Turns the pointer's state into presses, clicks, drags and hovers on the UI.</summary>
sealed class PointerRouter
{
    // As a share of the view's height.
    const float DragThreshold = 0.012f;

    readonly DrawQueue queue = new();
    SceneObject? pressed, dragged, hovered;
    Vector2 pressedAt, lastPosition;
    bool dragging, shielded;
    double shieldedUntil = double.NegativeInfinity;

    /// <summary>
    /// Decided at the press and kept after the release, until the next press.
    /// </summary>
    public bool OverlayHasPointer { get; private set; }

    /// <summary>For a while on the overlay's clock, which runs on through a pause, presses reach only the overlay.</summary>
    public void Shield(App app, float seconds) => shieldedUntil = app.Overlay.UnscaledTime + seconds;

    public SceneObject? HitAt(App app, Vector2 point) =>
        HitAt(app.Overlay, point) ?? (app.IsPaused || IsShielded(app) ? null : HitAt(app.Stage, point));

    public void Step(App app)
    {
        var input = app.Input;
        // Held off with WasHeld on is the step of the release, so it must get through; idle steps
        // skip the hit test.
        if (!input.Held && !input.WasHeld && input.Wheel == 0) return;

        // A button shrinks under the pointer, but a touch at its very edge must still end on it.
        var dip = pressed?.Dip ?? 1;
        pressed?.Dip = 1;
        var hit = HitAt(app, input.Position);
        pressed?.Dip = dip;
        if (input.Wheel != 0) Roll(hit, input.Wheel);
        if (!input.Held && !input.WasHeld) return;

        Hover(hit);
        // Measured from where the press began: in a view 1000 high, more than 12 away counts. Once
        // begun, a drag goes on even if the pointer comes back.
        var strayed = input.WasHeld && Vector2.Distance(pressedAt, input.Position) > DragThreshold * app.ViewSize.Y;
        if (!input.WasHeld) Press(app, hit);
        else if (strayed || dragging) Drag(input.Position);
        if (!input.Held) Release(hit, input.Cancelled);
        lastPosition = input.Position;
    }

    bool IsShielded(App app) => app.Overlay.UnscaledTime < shieldedUntil;

    static SceneObject? Nearest<T>(SceneObject? node, Func<T, bool>? wants = null) where T : class
    {
        while (node is not null && !Handlers<T>(node).Any(wants ?? (_ => true))) node = node.Parent;
        return node;
    }

    /// <summary>
    /// A null node yields no handlers, so callers can send to an object that was never found.
    /// </summary>
    static IEnumerable<T> Handlers<T>(SceneObject? node) where T : class =>
        node?.All<T>().Where(handler => handler is Component { IsActive: true }) ?? [];

    static void Send<T>(SceneObject? node, Action<T> message) where T : class
    {
        foreach (var handler in Handlers<T>(node)) Log.Guard(handler, message);
    }

    static IEnumerable<SceneObject> Lineage(SceneObject? node)
    {
        for (; node is not null; node = node.Parent) yield return node;
    }

    /// <summary>
    /// One group switched off anywhere above is enough; a group nearer the node cannot turn it back
    /// on.
    /// </summary>
    static bool IsInteractable(SceneObject? node) =>
        !Lineage(node).Any(above => above.TryGet<CanvasGroup>() is { IsActive: true, Interactable: false });

    static SceneObject? NearestDraggable(SceneObject? hit) => Nearest<IDragHandler>(hit, handler => handler.WantsDrag);

    static void Roll(SceneObject? hit, float notches) => Send<IDragHandler>(NearestDraggable(hit), handler => handler.OnWheel(notches));

    SceneObject? HitAt(Stage stage, Vector2 point)
    {
        queue.Collect(stage);
        // Runs from the end of the queue, so where graphics overlap the later one wins.
        for (var i = queue.Count - 1; i >= 0; i--)
        {
            var (drawable, state) = queue[i];
            if (!state.CatchesTaps || !drawable.IsHitTarget || !drawable.Object.TryInvert(out _)) continue;
            var target = drawable.Object;
            var local = stage.Camera.ScreenToLocal(point, target);
            if (target.Rect.Contains(local) && IsUnmasked(target.ToWorld(local.WithZ()), state.Clip)) return target;
        }
        return null;
    }

    /// <summary>
    /// Climbs from the innermost mask through each Outer, and the point must lie inside them all; a
    /// negative index means no mask is left.
    /// </summary>
    bool IsUnmasked(Vector3 point, int clip) => clip < 0
        || (Rect.Unit.Contains(Vector3.Transform(point, queue.Clips[clip].ToUnit).XY()) && IsUnmasked(point, queue.Clips[clip].Outer));

    void Hover(SceneObject? hit)
    {
        if (hit == hovered) return;
        (var left, hovered) = (hovered, hit);
        // Only the difference between the two lines of ancestors is told: going from one button to
        // its sibling, their shared panel gets neither exit nor enter. The list is complete before
        // the first message, so a handler that changes parents cannot disturb the walk.
        foreach (var node in Lineage(left).Except(Lineage(hit)).ToList()) Send<IHoverHandler>(node, handler => handler.OnExit());
        foreach (var node in Lineage(hit).Except(Lineage(left)).ToList()) Send<IHoverHandler>(node, handler => handler.OnEnter());
    }

    void Press(App app, SceneObject? hit)
    {
        shielded = hit is null && IsShielded(app);
        // Must come before the next line clears a hit that is not interactable, since such a hit
        // on the overlay still claims the pointer.
        OverlayHasPointer = shielded || app.IsPaused || hit?.Stage == app.Overlay;
        if (!IsInteractable(hit)) hit = null;
        (pressed, dragged, pressedAt, dragging) = (Nearest<IPressHandler>(hit), NearestDraggable(hit), app.Input.Position, false);
        Send<IPressHandler>(pressed, handler => handler.OnPress());
    }

    void Drag(Vector2 position)
    {
        if (dragged is null) return;
        if (!dragging)
        {
            dragging = true;
            Send<IDragHandler>(dragged, handler => handler.OnBeginDrag());
            // A button in a scroll view loses its press to the scroll: it gets its release now and
            // no click later. An object that handles both, such as a slider, keeps its press.
            if (pressed != dragged)
            {
                Send<IPressHandler>(pressed, handler => handler.OnRelease());
                pressed = null;
            }
        }
        if (position != lastPosition) Send<IDragHandler>(dragged, handler => handler.OnDrag());
    }

    void Release(SceneObject? hit, bool cancelled)
    {
        Send<IPressHandler>(pressed, handler => handler.OnRelease());
        // Interactability is asked again because a group may have been switched off during the
        // hold.
        var clicked = Nearest<IPressHandler>(hit) == pressed && !cancelled && IsInteractable(pressed);
        if (clicked) Send<IPressHandler>(pressed, handler => handler.OnClick());
        // The overlay may have gone between the press and the release, by itself: the click was still the overlay's.
        // A shielded press was nobody's, so the click after it is one of its own.
        else if (OverlayHasPointer && !shielded) Pressable.NoteClick();
        if (dragging) Send<IDragHandler>(dragged, handler => handler.OnEndDrag());
        (pressed, dragged, dragging) = (null, null, false);
        Hover(null);
    }
}
