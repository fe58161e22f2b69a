namespace Quorvel.Engine;

/// <summary>A component that is seen. Higher sorting orders are drawn later; equal ones in hierarchy order.</summary>
public abstract class Drawable : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Added to the order of the canvas or sorting group above it.</summary>
    public int SortingOrder { get; set; }

    /// <summary>While this mask is active, only what lies within it shows.</summary>
    public SpriteMask? Mask { get; set; }

    /// <summary>Adds its light to what is behind instead of covering it.</summary>
    public bool Glows { get; set; }

    /// <summary>Whether a tap on the object's rectangle stops here.</summary>
    internal virtual bool IsHitTarget => false;

    internal abstract void Draw(DrawList list);
}
