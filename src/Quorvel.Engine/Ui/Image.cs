namespace Quorvel.Engine;

/// <summary>Fills its object's rectangle with a sprite, or without one with its colour.</summary>
public sealed class Image : Picture
{
    public Image(Sprite? sprite = null) => Sprite = sprite;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The size at which borders and tiles are drawn.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>An object with an image at the sprite's own size and pivot.</summary>
    public static SceneObject Of(Sprite sprite, string? name = null) => Of(sprite, out _, name);

    public static SceneObject Of(Sprite sprite, out Image image, string? name = null) =>
        new SceneObject(name ?? sprite.Name).Sized(sprite.Size.X, sprite.Size.Y).Pivoted(sprite.Pivot).With(new Image(sprite), out image);

    public void SetNativeSize()
    {
        if (Sprite is not null) Object.Size = Sprite.Size;
    }

    internal override void Draw(DrawList list)
    {
        var (sprite, area) = (Sprite ?? Sprite.Solid, Object.Rect);
        if (PreserveAspect)
        {
            var size = sprite.Size * Math.Min(area.Size.X / sprite.Size.X, area.Size.Y / sprite.Size.Y);
            area = new(-size * Object.Pivot, size);
        }
        Draw(list, sprite, area, BorderScale);
    }
}
