namespace Quorvel.Engine;

/// <summary>
/// Moves its content, a child, behind its own rectangle by drag and wheel. It glides on after a flick and springs back from
/// its ends. Give the object a <see cref="RectMask"/>, and a <see cref="HitArea"/> so that it can be dragged between rows.
/// </summary>
public sealed class ScrollView(SceneObject content) : Component, IDragHandler
{
    const float WheelStep = 150, Friction = 3, Spring = 14, Resistance = 0.35f, RestSpeed = 4;

    float velocity, grab, shown = float.NaN;
    bool dragging;

    public SceneObject Content => content;
    public bool Horizontal { get; init; }
    public bool Interactable { get; set; } = true;

    /// <summary>Told the new <see cref="NormalizedPosition"/>.</summary>
    public Action<float>? Changed { get; set; }

    /// <summary>0 shows the content's bottom (or left) end, 1 its top (or right) end.</summary>
    public float NormalizedPosition
    {
        get => Travel > 0 ? Offset / Travel : Horizontal ? 0 : 1;
        set => (Offset, velocity) = (Travel > 0 ? value * Travel : Bounded(0), 0);
    }

    bool IDragHandler.WantsDrag => Interactable;

    int Axis => Horizontal ? 0 : 1;

    float Travel => content.Size[Axis] - Object.Size[Axis];

    /// <summary>How much of the content lies beyond the view's bottom (or left) edge.</summary>
    float Offset
    {
        get => Object.Rect.Min[Axis] - content.Rect.Min[Axis] - content.LocalPosition[Axis];
        set => content.AnchoredPosition += (Horizontal ? Vector2.UnitX : Vector2.UnitY) * (Offset - value);
    }

    float PointerPlace => Object.Stage!.Camera.ScreenToLocal(Pointer.Position, Object)[Axis];

    public void StopMovement() => velocity = 0;

    void IDragHandler.OnBeginDrag() => (dragging, grab, velocity) = (true, Offset + PointerPlace, 0);

    void IDragHandler.OnEndDrag() => dragging = false;

    // A glide covers its speed divided by the friction.
    void IDragHandler.OnWheel(float notches) => velocity += (Horizontal ? -notches : notches) * WheelStep * Friction;

    protected override void OnDisable() => (dragging, velocity) = (false, 0);

    protected override void OnLateUpdate()
    {
        var (seconds, offset) = (Clock.UnscaledDeltaTime, Offset);
        if (dragging)
        {
            var wanted = grab - PointerPlace;
            Offset = float.Lerp(Bounded(wanted), wanted, Resistance);
            if (seconds > 0) velocity = float.Lerp(velocity, (Offset - offset) / seconds, 0.4f);
        }
        else if (Math.Abs(offset - Bounded(offset)) > 0.1f)
        {
            (Offset, velocity) = (float.Lerp(Bounded(offset), offset, MathF.Exp(-Spring * seconds)), 0);
        }
        else if (Math.Abs(velocity) > RestSpeed)
        {
            Offset = Bounded(offset + velocity * seconds);
            velocity *= Offset == offset ? 0 : MathF.Exp(-Friction * seconds);
        }

        if (shown != NormalizedPosition) Changed?.Invoke(shown = NormalizedPosition);
    }

    /// <summary>Content shorter than the view rests at the top (or left).</summary>
    float Bounded(float offset) => Travel > 0 ? Math.Clamp(offset, 0, Travel) : Horizontal ? 0 : Travel;
}
