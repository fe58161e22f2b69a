using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>What a shape is filled or stroked with: a colour, or a gradient laid over the shape's own bounds.</summary>
public sealed class Ink
{
    readonly Color color = Color.White;
    readonly Func<SKRect, SKShader>? shader;

    Ink(Color color) => this.color = color;

    Ink(Func<SKRect, SKShader> shader) => this.shader = shader;

    /// <summary>Evenly spaced colours from the shape's top to its bottom.</summary>
    public static Ink Down(params Color[] colors) => new(box => LinearShader(new(0, box.Top), new(0, box.Bottom), colors));

    /// <summary>Evenly spaced colours from the shape's left to its right.</summary>
    public static Ink Across(params Color[] colors) => new(box => LinearShader(new(box.Left, 0), new(box.Right, 0), colors));

    /// <summary>Evenly spaced colours from the shape's middle to its edge.</summary>
    public static Ink Outward(params Color[] colors) => new(box => SKShader.CreateRadialGradient(
        default, 1, Stops(colors), null, SKShaderTileMode.Clamp,
        SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY)));

    /// <summary>The shading of a ball lit from the upper left.</summary>
    public static Ink Ball(params Color[] colors) => new(box => RadialShader(
        new(box.Left + box.Width * 0.38f, box.Top + box.Height * 0.3f), Math.Max(box.Width, box.Height) * 0.72f, colors));

    public static Ink Linear(float x0, float y0, float x1, float y1, params Color[] colors) =>
        new(_ => LinearShader(new(x0, y0), new(x1, y1), colors));

    public static Ink Radial(float x, float y, float radius, params Color[] colors) => new(_ => RadialShader(new(x, y), radius, colors));

    public static implicit operator Ink(Color color) => new(color);

    public static implicit operator Ink(string hex) => new((Color)hex);

    internal SKPaint PaintFor(SKPath shape, float blur)
    {
        using var gradient = shader?.Invoke(shape.TightBounds);
        using var soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return new SKPaint { IsAntialias = true, IsDither = gradient is not null, Color = color, Shader = gradient, MaskFilter = soft };
    }

    static SKColor[] Stops(Color[] colors) => Array.ConvertAll(colors, color => (SKColor)color);

    static SKShader LinearShader(SKPoint from, SKPoint to, Color[] colors) =>
        SKShader.CreateLinearGradient(from, to, Stops(colors), SKShaderTileMode.Clamp);

    static SKShader RadialShader(SKPoint centre, float radius, Color[] colors) =>
        SKShader.CreateRadialGradient(centre, radius, Stops(colors), SKShaderTileMode.Clamp);
}
