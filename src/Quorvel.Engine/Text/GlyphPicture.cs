/*
 * Turns a glyph's path into a white sprite with room for its outline, and gives its area in ems.
 */
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>A glyph's sprite, and the area it covers, in ems from the pen.</summary>
sealed record GlyphPicture(Sprite Sprite, Rect Area)
{
    const int Margin = 3;

    public static GlyphPicture? Of(SKPath? path, float em, float outline)
    {
        if (path is not { IsEmpty: false }) return null;
        var box = SKRect.Inflate(path.Bounds, outline + Margin, outline + Margin);
        var sprite = new Sprite(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.Fill(path, Color.White);
            // A stroke is centred on the path, so half of its width reaches outwards.
            if (outline > 0) canvas.Stroke(path, Color.White, 2 * outline);
        });
        // Skia's y runs down and the area's runs up, so the box's bottom, negated, is the minimum.
        return new(sprite, new(new Vector2(box.Left, -box.Bottom) / em, sprite.Size / em));
    }
}
