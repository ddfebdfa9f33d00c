using Silk.NET.OpenGL;

namespace Quillon.Desktop.Drawing;

/// <summary>Lays the ground's picture under everything. Only one land is in memory at a time.</summary>
public sealed unsafe class GroundPass
{
    // Texels to a world unit. They go by the window and not the camera, so that a zoom does not redraw the picture.
    private const int UsualDensity = 40;
    private const int FineDensity = 72;
    private const int FineFromHeight = 1300;

    private readonly GL _gl;
    private readonly VectorArt? _art;
    private readonly Shader _shader;
    private readonly uint _vertexArray;
    private readonly uint _texture;
    private Sprite? _loaded;
    private int _density;

    public GroundPass(GL gl, VectorArt art)
        : this(gl, gl.GenTexture()) => _art = art;

    /// <summary>A pass for another context, which draws whatever picture <paramref name="owner"/> has made ready.</summary>
    public GroundPass(GL gl, GroundPass owner)
        : this(gl, owner._texture)
    {
    }

    private GroundPass(GL gl, uint texture)
    {
        (_gl, _texture) = (gl, texture);
        _shader = new Shader(gl, FieldShaders.GroundVertex, FieldShaders.GroundFragment);
        _vertexArray = gl.GenVertexArray();
    }

    /// <summary>Brings the picture of this land in, if it is not in memory yet. True if it had to.</summary>
    public bool Prepare(GroundView? ground, in View view)
    {
        var density = view.Height < FineFromHeight ? UsualDensity : FineDensity;
        if (_art is null || ground?.Picture is not { } picture || (picture == _loaded && density <= _density))
        {
            return false;
        }

        (_loaded, _density) = (picture, density);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        Upload(_art, picture, Vector2.Min(ground.Size * density, new Vector2(_gl.GetInteger(GLEnum.MaxTextureSize))));
        return true;
    }

    public void Draw(GroundView? ground, in View view)
    {
        if (ground?.Picture is null)
        {
            return;
        }

        Prepare(ground, view);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindSampler(0, 0);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _shader.Use(view);
        var position = ground.Transform.Position;
        _gl.Uniform4(_shader.Uniform("area"), position.X, position.Z, ground.Size.X, ground.Size.Y);
        _gl.BindVertexArray(_vertexArray);
        _gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    private void Upload(VectorArt art, Sprite picture, Vector2 size)
    {
        using var image = art.Rasterise(picture.Name, (int)size.X, (int)size.Y);
        using var pixels = image.PeekPixels();
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)image.Width, (uint)image.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.MirroredRepeat);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.MirroredRepeat);
    }
}
