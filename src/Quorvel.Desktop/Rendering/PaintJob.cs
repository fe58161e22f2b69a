/*
 * Turns a sprite into a bitmap that a worker paints and the render thread uploads. PictureCache
 * creates the job and queues it through Painters; Run then paints the picture inside its margin,
 * fills that margin where needed and sets the done flag last. PictureCache.Collect reads the
 * results only once IsDone is true.
 */
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>The rasterising of one sprite at one scale, with a margin that keeps its neighbours in the atlas out of it.</summary>
sealed class PaintJob(Sprite sprite, float scale, bool isLarge)
{
    public const int Margin = 2;

    int taken;
    volatile bool done;

    public int Width { get; } = Pixels(sprite.Size.X * scale);
    public int Height { get; } = Pixels(sprite.Size.Y * scale);

    /// <summary>It gets a texture of its own.</summary>
    public bool IsLarge => isLarge;

    public bool IsUrgent { get; set; }
    public bool IsDone => done;
    public SKBitmap? Bitmap { get; private set; }
    public bool IsOpaque { get; private set; }
    public Exception? Failure { get; private set; }

    /// <summary>A job may be queued twice; only the first worker to come does it.</summary>
    public void Run()
    {
        if (Interlocked.Exchange(ref taken, 1) == 1) return;
        Bitmap = new(Width + 2 * Margin, Height + 2 * Margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        try
        {
            using var canvas = new SKCanvas(Bitmap);
            canvas.Clear();
            canvas.Translate(Margin, Margin);
            canvas.ClipRect(SKRect.Create(Width, Height));
            // Sizes are whole pixels, so the scale is taken from them again: a sprite 100.3 pixels
            // wide gets 101 and is stretched to fill them, leaving no half-covered edge.
            canvas.Scale(Width / sprite.Size.X, Height / sprite.Size.Y);
            sprite.Paint(canvas);
        }
        catch (Exception failure)
        {
            // The bitmap is still handed over with whatever was painted before the failure.
            Failure = failure;
        }

        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(Bitmap.GetPixelSpan());
        if (sprite.Seamless || isLarge) ExtendEdges(pixels, Bitmap.Width);
        // Alpha is the top byte of each pixel here, so one pixel with alpha 252 or less makes the
        // picture not opaque; 253 and up pass.
        IsOpaque = isLarge && !pixels.ContainsAnyInRange(0u, 0xFCFFFFFFu);
        // This volatile write comes last, so a thread that sees it also sees the bitmap, failure
        // and opacity set above.
        done = true;
    }

    /// <summary>
    /// The 0.01 absorbs rounding noise: 64.005 gives 64 pixels, not 65. The upper bound leaves room
    /// in the atlas for both margins.
    /// </summary>
    static int Pixels(float length) => Math.Clamp((int)MathF.Ceiling(length - 0.01f), 1, PictureCache.AtlasSize - 2 * Margin);

    /// <summary>
    /// Rows come first and whole rows are then copied up and down, which fills the corners too.
    /// </summary>
    static void ExtendEdges(Span<uint> pixels, int stride)
    {
        for (var at = 0; at < pixels.Length; at += stride)
        {
            var row = pixels.Slice(at, stride);
            row[..Margin].Fill(row[Margin]);
            row[^Margin..].Fill(row[^(Margin + 1)]);
        }
        for (var i = 0; i < Margin; i++)
        {
            pixels.Slice(Margin * stride, stride).CopyTo(pixels[(i * stride)..]);
            pixels[^((Margin + 1) * stride)..][..stride].CopyTo(pixels[^((i + 1) * stride)..]);
        }
    }
}
