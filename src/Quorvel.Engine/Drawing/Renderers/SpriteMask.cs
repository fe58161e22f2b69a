namespace Quorvel.Engine;

/// <summary>An unseen shape that cuts the drawables that point at it: its sprite's alpha, or without a sprite a plain rectangle.</summary>
public sealed class SpriteMask(Sprite? sprite = null) : Component
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>In the object's own units. Unless set it is the sprite's size in the world, or else the object's rectangle.</summary>
    public Vector2? Size { get; set; }

    internal ClipFrame Frame(int outer)
    {
        var size = Size ?? Sprite?.Size / Sprite?.PixelsPerUnit ?? Object.Size;
        return ClipFrame.Of(Object, new(-size * (Sprite?.Pivot ?? Object.Pivot), size), Sprite, outer);
    }
}
