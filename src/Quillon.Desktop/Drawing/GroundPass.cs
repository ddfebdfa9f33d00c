using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quillon.Desktop.Drawing;

/// <summary>
/// Lays the ground's picture under everything. Only one land is in memory at a time, and a new one is drawn beside the
/// game, while the last one stays down.
/// </summary>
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
    private (Sprite Picture, int Density, Task<SKImage> Image)? _coming;

    /// <summary>Whether a land is still being drawn for the ground that was last asked for.</summary>
    public bool IsPreparing => _coming is not null;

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
            Lay(picture, density, ground.Size);
        }

        _shader.Use(view);
        var position = ground.Transform.Position;
        gl.Uniform4(_shader.Uniform("area"), position.X, position.Z, ground.Size.X, ground.Size.Y);
        gl.BindVertexArray(_vertexArray);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    // A land takes several frames' time to draw. The first is awaited, as it is drawn before the window shows.
    private void Lay(Sprite picture, int density, Vector2 area)
    {
        if (_coming is not { } coming || coming.Picture != picture || coming.Density != density)
        {
            // A land that is no longer wanted is let go of when it is done.
            _coming?.Image.ContinueWith(
                work => work.Result.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion,
                TaskScheduler.Default);
            var size = Vector2.Min(area * density, new Vector2(gl.GetInteger(GLEnum.MaxTextureSize)));
            _coming = coming = (picture, density, Task.Run(() => art.Rasterise(picture.Name, (int)size.X, (int)size.Y)));
        }

        if (_loaded is null || coming.Image.IsCompleted)
        {
            _coming = null;
            using var image = coming.Image.GetAwaiter().GetResult();
            Upload(image);
            (_loaded, _density) = (picture, density);
        }
    }

    private void Upload(SKImage image)
    {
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
