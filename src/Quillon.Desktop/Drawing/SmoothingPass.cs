using Silk.NET.OpenGL;

namespace Quillon.Desktop.Drawing;

/// <summary>Copies a picture, blurring along its edges but not across them: a cheap stand-in for multisampling.</summary>
public sealed class SmoothingPass(GL gl)
{
    private const string Vertex = """
        void main() { gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0, 0.0, 1.0); }
        """;

    private const string Fragment = """
        uniform sampler2D picture;
        out vec4 pixel;
        void main() {
            vec2 texel = 1.0 / vec2(textureSize(picture, 0));
            vec2 uv = gl_FragCoord.xy * texel;
            float east = textureLodOffset(picture, uv, 0.0, ivec2(1, 0)).g - textureLodOffset(picture, uv, 0.0, ivec2(-1, 0)).g;
            float north = textureLodOffset(picture, uv, 0.0, ivec2(0, 1)).g - textureLodOffset(picture, uv, 0.0, ivec2(0, -1)).g;
            vec2 along = vec2(-north, east) / (length(vec2(east, north)) + 0.05) * 0.6 * texel;
            pixel = 0.5 * (textureLod(picture, uv + along, 0.0) + textureLod(picture, uv - along, 0.0));
        }
        """;

    private readonly Shader _shader = new(gl, Vertex, Fragment);
    private readonly uint _vertexArray = gl.GenVertexArray();

    public void Draw(uint texture)
    {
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
