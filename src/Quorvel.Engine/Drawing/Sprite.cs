using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// A picture, kept as the function that paints it. The display rasterises it on a worker thread at the size the window
/// needs, so the function must not touch the running game. It paints in design units from (0, 0) at the top left.
/// </summary>
public sealed class Sprite(float width, float height, Action<SKCanvas> paint)
{
    /// <summary>The plain white square that an image without a sprite draws.</summary>
    public static readonly Sprite Solid = new(8, 8, canvas => canvas.Clear(SKColors.White)) { Seamless = true };

    public Vector2 Size { get; } = new(width, height);

    /// <summary>The last step of the path the sprite is listed under.</summary>
    public string Name { get; internal set; } = "";

    /// <summary>The point that a sprite renderer puts on its object, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Design units to one world unit, for sprite renderers.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The margins that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border { get; init; }

    /// <summary>The picture runs on into its neighbours (a tile, a length of pipe), so its edges are not softened.</summary>
    public bool Seamless { get; init; }

    /// <summary>A sprite whose painter has (0, 0) in the middle.</summary>
    public static Sprite Centered(float width, float height, Action<SKCanvas> paint, float pixelsPerUnit = 100) =>
        new(width, height, canvas =>
        {
            canvas.Translate(width / 2, height / 2);
            paint(canvas);
        })
        { PixelsPerUnit = pixelsPerUnit };

    /// <summary>Decodes a PNG or JPEG; null when the bytes are neither or a side is longer than <paramref name="maxSide"/>.</summary>
    public static Sprite? Decode(byte[] encoded, int maxSide = 4096)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > maxSide) return null;
        using var bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : Of(SKImage.FromBitmap(bitmap));
    }

    public static Sprite Of(SKImage image) =>
        new(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKCubicResampler.Mitchell)))
        {
            Seamless = true,
        };

    /// <summary>Paints the picture with its top left corner at the canvas's origin.</summary>
    public void Paint(SKCanvas canvas)
    {
        var saved = canvas.Save();
        paint(canvas);
        canvas.RestoreToCount(saved);
    }
}
