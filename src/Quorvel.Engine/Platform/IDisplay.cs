using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>Where frames end up.</summary>
public interface IDisplay
{
    /// <summary>Takes the finished frame; the list stays as it is until the next frame is drawn.</summary>
    void Show(DrawList frame);

    /// <summary>Starts rasterising a picture that will be shown soon.</summary>
    void Prepare(Sprite sprite);

    /// <summary>The pixels of the last frame.</summary>
    SKImage Capture();
}
