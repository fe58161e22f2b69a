using System.Globalization;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1. A text such as "#ffb62a" converts to one.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.TrimStart('#');
        var isHex = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits);
        int Byte(int shift) => (int)(bits >> shift & 0xff);
        int Digit(int shift) => (int)(bits >> shift & 0xf) * 17;
        color = digits.Length switch
        {
            3 => Bytes(Digit(8), Digit(4), Digit(0)),
            6 => Bytes(Byte(16), Byte(8), Byte(0)),
            _ => Bytes(Byte(24), Byte(16), Byte(8), Byte(0)),
        };
        return isHex && digits.Length is 3 or 6 or 8;
    }

    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Math.Clamp(t, 0, 1);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>A deeper shade of the same hue, as outlines and lips use; it keeps more colour than a mix with black.</summary>
    public Color Darker(float amount)
    {
        float Deepen(float channel) => MathF.Pow(channel, 1 + amount) * (1 - 0.8f * amount);
        return new(Deepen(R), Deepen(G), Deepen(B), A);
    }

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    public static implicit operator Color(string hex) =>
        TryParse(hex, out var color) ? color : throw new FormatException($"\"{hex}\" is not a colour.");

    public static implicit operator SKColor(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>"#rrggbb", for use in SVG and in label tags.</summary>
    public override string ToString() => "#" + ((SKColor)this).ToString()[3..];
}
