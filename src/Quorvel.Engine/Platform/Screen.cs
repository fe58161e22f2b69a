using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>The game's view. Screen points are in pixels from its bottom left corner.</summary>
public static class Screen
{
    public static Vector2 Size => App.Current.ViewSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    /// <summary>The last frame as a picture; null without a display.</summary>
    public static Sprite? Capture() => App.Current.Host.Display?.Capture() is { } image ? Sprite.Of(image) : null;

    /// <summary>The last frame as a JPEG file's bytes; null without a display.</summary>
    public static byte[]? CaptureJpeg()
    {
        using var image = App.Current.Host.Display?.Capture();
        using var data = image?.Encode(SKEncodedImageFormat.Jpeg, 92);
        return data?.ToArray();
    }

    /// <summary>Has a picture rasterised in the background, ahead of its first showing.</summary>
    public static void Prepare(Sprite? sprite)
    {
        if (sprite is not null) App.Current.Host.Display?.Prepare(sprite);
    }

    /// <summary>Gives the whole view a brief shake.</summary>
    public static void Nudge() => App.Current.DrawList.NudgedAt = App.Current.Overlay.Time;
}
