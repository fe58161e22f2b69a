/*
 * Passes pointer events on to optional delegates, so an object can react without a handler class
 * of its own; an unset delegate leaves its event without effect.
 */
namespace Quorvel.Engine;

/// <summary>Lets a template bind any pointer event to a method.</summary>
public sealed class PointerEvents : Component, IPressHandler, IDragHandler, IHoverHandler
{
    public Action? Pressed { get; set; }
    public Action? Released { get; set; }
    public Action? Clicked { get; set; }
    public Action? DragBegan { get; set; }
    public Action? Dragged { get; set; }
    public Action? DragEnded { get; set; }
    public Action? Entered { get; set; }
    public Action? Exited { get; set; }

    /// <summary>
    /// With none of the three set, the router's search for a draggable passes over this component
    /// and climbs on, so a scroll view above can still take the drag.
    /// </summary>
    bool IDragHandler.WantsDrag => (DragBegan ?? Dragged ?? DragEnded) is not null;

    void IPressHandler.OnPress() => Pressed?.Invoke();

    void IPressHandler.OnRelease() => Released?.Invoke();

    void IPressHandler.OnClick() => Clicked?.Invoke();

    void IDragHandler.OnBeginDrag() => DragBegan?.Invoke();

    void IDragHandler.OnDrag() => Dragged?.Invoke();

    void IDragHandler.OnEndDrag() => DragEnded?.Invoke();

    void IHoverHandler.OnEnter() => Entered?.Invoke();

    void IHoverHandler.OnExit() => Exited?.Invoke();
}
