namespace Quorvel.Engine;

/// <summary>Four corners, in order round the outline, that show part of a sprite.</summary>
public struct Quad
{
    public Corner A, B, C, D;
}

/// <summary>One vertex, laid out as the renderer sends it.</summary>
public struct Corner
{
    /// <summary>(x, y, w): x / w and y / w run from -1 to 1 across the view.</summary>
    public Vector3 Place;

    /// <summary>Fractions of the sprite and of the mask's sprite, from the bottom left.</summary>
    public Vector2 Uv, MaskUv;

    /// <summary>Premultiplied RGBA bytes. With alpha 0 the colour is added, which is how things glow.</summary>
    public uint Tint;
}

/// <summary>A stretch of a draw list's quads that show the same sprite through the same mask.</summary>
/// <param name="Detail">The screen pixels that one design unit of the sprite covers.</param>
/// <param name="Multisampled">Whether the camera of its stage lets multisampling smooth its edges.</param>
public record struct QuadRun(Sprite Sprite, float Detail, Sprite? Mask, float MaskDetail, int First, int Count, bool Multisampled);
