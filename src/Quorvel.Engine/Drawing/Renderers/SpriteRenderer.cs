namespace Quorvel.Engine;

/// <summary>Shows a sprite in the world, with the sprite's pivot on its object.</summary>
public sealed class SpriteRenderer : Picture
{
    public SpriteRenderer(Sprite? sprite = null, int sortingOrder = 0) => (Sprite, SortingOrder) = (sprite, sortingOrder);

    /// <summary>In the object's own units; the sprite's own size unless set.</summary>
    public Vector2? Size { get; set; }

    internal override bool IsHitTarget => false;

    internal override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite) return;
        var size = Size ?? sprite.Size / sprite.PixelsPerUnit;
        Draw(list, sprite, new(-size * sprite.Pivot, size), 1 / sprite.PixelsPerUnit);
    }
}
