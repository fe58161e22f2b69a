namespace Quorvel.Engine;

/// <summary>A value from 0 to 1 that places a handle along its parent's rectangle. Only an interactable one follows the pointer.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    /// <summary>Anchored at the value's place between <see cref="From"/> and <see cref="To"/>.</summary>
    public SceneObject? Handle { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public Picture? Bar { get; set; }

    /// <summary>The handle's anchor at 0.</summary>
    public Vector2 From { get; set; } = Anchor.Left;

    /// <summary>The handle's anchor at 1.</summary>
    public Vector2 To { get; set; } = Anchor.Right;

    public bool Interactable { get; set; }
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get;
        set
        {
            if (field == Maths.Clamp01(value)) return;
            field = Maths.Clamp01(value);
            Show();
            Changed?.Invoke(field);
        }
    }

    bool IDragHandler.WantsDrag => Interactable;

    public Tween TweenValue(float to, float seconds) => Tween.Value(this, () => Value, to, seconds, value => Value = value);

    void IPressHandler.OnPress() => FollowPointer();

    void IDragHandler.OnDrag() => FollowPointer();

    protected override void OnEnable() => Show();

    void Show()
    {
        Handle?.Anchored(Vector2.Lerp(From, To, Value));
        Bar?.FillAmount = Value;
    }

    void FollowPointer()
    {
        if (!Interactable) return;
        var track = Handle?.Parent ?? Object;
        var at = (track.Stage!.Camera.ScreenToLocal(Pointer.Position, track) - track.Rect.Min) / track.Size;
        Value = From.X != To.X ? Maths.InverseLerp(From.X, To.X, at.X) : Maths.InverseLerp(From.Y, To.Y, at.Y);
    }
}
