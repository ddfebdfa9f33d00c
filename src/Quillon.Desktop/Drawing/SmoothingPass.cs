/*
 * Redraws a texture over the whole viewport of the bound framebuffer with one triangle, blending
 * each pixel with its four neighbours and darkening it where their alpha differs enough. Draw sets
 * the state it relies on and leaves blending, depth testing and culling off.
 */
using Silk.NET.OpenGL;

namespace Quillon.Desktop.Drawing;

/// <summary>
/// Copies a picture, softened a little and inked wherever the height in its alpha channel jumps: a cheap stand-in for
/// multisampling and for drawing every shape a second time as its outline.
/// </summary>
public sealed class SmoothingPass(GL gl)
{
    /// <summary>
    /// Vertices 0, 1 and 2 land on (-1, -1), (3, -1) and (-1, 3), which covers the screen without a
    /// vertex buffer.
    /// </summary>
    private const string Vertex = """
        void main() { gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0, 0.0, 1.0); }
        """;

    /// <summary>
    /// A higher neighbour adds 0.62 of ink and a lower one 0.2, so the line falls mainly on the
    /// lower side of a jump.
    /// </summary>
    private const string Fragment = """
        uniform sampler2D picture;
        out vec4 pixel;
        void main() {
            ivec2 at = ivec2(gl_FragCoord.xy);
            vec4 here = texelFetch(picture, at, 0);
            vec4 east = texelFetchOffset(picture, at, 0, ivec2(1, 0)), west = texelFetchOffset(picture, at, 0, ivec2(-1, 0));
            vec4 north = texelFetchOffset(picture, at, 0, ivec2(0, 1)), south = texelFetchOffset(picture, at, 0, ivec2(0, -1));
            vec4 rises = vec4(east.a, west.a, north.a, south.a) - here.a;
            float ink = min(1.0, dot(step(0.035, rises), vec4(0.62)) + dot(step(0.035, -rises), vec4(0.2)));
            vec3 soft = 0.72 * here.rgb + 0.07 * (east.rgb + west.rgb + north.rgb + south.rgb);
            pixel = vec4(mix(soft, vec3(0.15, 0.1, 0.08), ink), 1.0);
        }
        """;

    private readonly Shader _shader = new(gl, Vertex, Fragment);
    /// <summary>
    /// Holds no attributes, but a core profile will not draw without one bound.
    /// </summary>
    private readonly uint _vertexArray = gl.GenVertexArray();

    public void Draw(uint texture)
    {
        gl.ColorMask(true, true, true, true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        _shader.Use(default);
        gl.BindVertexArray(_vertexArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
