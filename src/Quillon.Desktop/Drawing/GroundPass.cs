using Silk.NET.OpenGL;

namespace Quillon.Desktop.Drawing;

/// <summary>Lays the ground's picture under everything. Only one land is in memory at a time.</summary>
public sealed unsafe class GroundPass(GL gl, VectorArt art)
{
    // Texels to a world unit. They go by the window and not the camera, so that a zoom does not redraw the picture.
    private const int UsualDensity = 40;
    private const int FineDensity = 72;
    private const int FineFromHeight = 1300;

    private readonly Shader _shader = new(gl, FieldShaders.GroundVertex, FieldShaders.GroundFragment);
    private readonly uint _vertexArray = gl.GenVertexArray();
    private readonly uint _texture = gl.GenTexture();
    private Sprite? _loaded;
    private int _density;

    public void Draw(GroundView? ground, in View view)
    {
        if (ground?.Picture is not { } picture)
        {
            return;
        }

        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        var density = view.Height < FineFromHeight ? UsualDensity : FineDensity;
        if (picture != _loaded || density > _density)
        {
            (_loaded, _density) = (picture, density);
            Upload(picture, Vector2.Min(ground.Size * density, new Vector2(gl.GetInteger(GLEnum.MaxTextureSize))));
        }

        _shader.Use(view);
        var position = ground.Transform.Position;
        gl.Uniform4(_shader.Uniform("area"), position.X, position.Z, ground.Size.X, ground.Size.Y);
        gl.BindVertexArray(_vertexArray);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    private void Upload(Sprite picture, Vector2 size)
    {
        using var image = art.Rasterise(picture.Name, (int)size.X, (int)size.Y);
        using var pixels = image.PeekPixels();
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)image.Width, (uint)image.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.MirroredRepeat);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.MirroredRepeat);
    }
}
