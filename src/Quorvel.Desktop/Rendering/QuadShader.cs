/*
 * Builds the shader pair that Renderer switches between, batch by batch. Both share one vertex
 * stage, whose attribute locations 0 to 3 must match the order in which Renderer sets up its
 * vertex attributes.
 */
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>The two programs that draw quads: a plain one, and one that also multiplies by a mask's alpha.</summary>
static class QuadShader
{
    /// <summary>
    /// The third component of place becomes w, so the hardware divides x and y by it.
    /// </summary>
    const string Vertex = """
        #version 330
        layout(location = 0) in vec3 place;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec2 cornerMaskUv;
        layout(location = 3) in vec4 cornerTint;
        out vec2 uv;
        out vec2 maskUv;
        out vec4 tint;
        void main()
        {
            uv = cornerUv;
            maskUv = cornerMaskUv;
            tint = cornerTint;
            gl_Position = vec4(place.xy, 0, place.z);
        }
        """;

    /// <summary>
    /// A negative maskUv.x means no mask, which lets unmasked quads join a masked batch. The mask
    /// is read at a stated level, since automatic level choice is undefined inside a branch that
    /// varies by pixel.
    /// </summary>
    public static Shader Load(bool masked)
    {
        var shader = Raylib.LoadShaderFromMemory(Vertex, $$"""
            #version 330
            in vec2 uv;
            in vec2 maskUv;
            in vec4 tint;
            uniform sampler2D picture;
            uniform sampler2D mask;
            out vec4 color;
            void main()
            {
                color = texture(picture, uv) * tint;
                {{(masked ? "if (maskUv.x >= 0) color *= textureLod(mask, maskUv, 0).a;" : "")}}
            }
            """);
        // Renderer binds the mask to slot 1; the picture sampler keeps its default, slot 0.
        if (masked) Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "mask"), 1, ShaderUniformDataType.Int);
        return shader;
    }
}
