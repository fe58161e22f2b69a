namespace Quorvel.Engine;

// The rectangle hangs between two anchors, given as fractions of the parent's rectangle. By default both are its middle.
public sealed partial class SceneObject
{
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point of its own rectangle that the object turns and scales about, as fractions.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => offset.XY();
        set => Change(ref offset, value.WithZ(offset.Z));
    }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>In the object's own coordinates.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-size * Pivot, size);
        }
    }

    Vector2 AnchorSpan => AnchorMin == AnchorMax || parent is null ? default : parent.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint
    {
        get
        {
            var fromParentPivot = parent is null ? default : AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot;
            return fromParentPivot == default ? default : fromParentPivot * parent!.Size;
        }
    }
}
