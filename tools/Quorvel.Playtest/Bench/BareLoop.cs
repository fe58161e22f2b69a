/*
 * Draws a fixed set of quads with immediate-mode calls, all from one noise texture, so that its
 * time can be set against the game's own frame. The texture is loaded on construction, which needs
 * an open window, and is freed by Dispose, which must come before that window closes.
 */
using Raylib_cs;

namespace Quorvel.Playtest;

/// <summary>The yardstick: a plain loop of the window library that draws a frame's quads from one texture.</summary>
sealed class BareLoop(Quad[] quads, Vector2 view) : IDisposable
{
    readonly Texture2D texture = Noise();

    public void DrawFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(Raylib_cs.DrawMode.Quads);
        foreach (ref readonly var quad in quads.AsSpan())
        {
            foreach (var corner in (ReadOnlySpan<Corner>)[quad.A, quad.B, quad.C, quad.D])
            {
                // Divides by Z, flips Y and maps -1..1 to pixels: in a 540 x 960 view, (0, 0)
                // lands at (270, 480) and (-1, 1) at (0, 0).
                var place = (corner.Place.XY() / corner.Place.Z * new Vector2(1, -1) + Vector2.One) * view / 2;
                Rlgl.Color4ub((byte)corner.Tint, (byte)(corner.Tint >> 8), (byte)(corner.Tint >> 16), (byte)(corner.Tint >> 24));
                Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
                Rlgl.Vertex2f(place.X, place.Y);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Raylib.EndDrawing();
    }

    public void Dispose() => Raylib.UnloadTexture(texture);

    static Texture2D Noise()
    {
        var image = Raylib.GenImageWhiteNoise(512, 512, 0.5f);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
