/*
 * Owns the OpenGL framebuffers that a picture is drawn in and the ways to get it out of them. The
 * usual path is Begin, drawing, then Resolve, after which the plain picture can be painted on
 * through SurfaceFor, fetched with Read or copied to the window with Present. BeginRough and
 * Smooth are the other way to fill the plain picture, while Develop skips it and copies from the
 * drawn buffer into a new texture. The methods pass work along through OpenGL's bound framebuffer,
 * so the order of calls matters.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quillon.Desktop.Drawing;

/// <summary>A multisampled buffer for the 3D pass, and the plain one that it resolves into.</summary>
public sealed unsafe class RenderTarget : IDisposable
{
    private const int WantedSamples = 4;

    private readonly GL _gl;
    private readonly List<uint> _buffers = [];
    /// <summary>
    /// Equals Resolved when there is no multisampling, and then drawing lands in the plain picture
    /// directly.
    /// </summary>
    private readonly uint _drawn;
    /// <summary>
    /// This and the two names below stay zero until first needed; zero is what the lazy set-up
    /// tests for.
    /// </summary>
    private uint _rough;
    private uint _roughTexture;
    private uint _developer;

    public RenderTarget(GL gl, int width, int height, int samples = WantedSamples)
    {
        (_gl, Width, Height) = (gl, width, height);
        // Made first because it is also the fallback: if the multisampled buffer is not wanted or
        // turns out incomplete, drawing goes here.
        Resolved = MakeFramebuffer(samples: 0) ?? throw new StartupException("This machine's OpenGL cannot draw off screen.");
        samples = Math.Min(samples, gl.GetInteger(GLEnum.MaxSamples));
        _drawn = (samples > 1 ? MakeFramebuffer(samples) : null) ?? Resolved;
    }

    public int Width { get; }
    public int Height { get; }
    public uint Resolved { get; }

    public void Begin(Color background) => Begin(background, Width, Height);

    /// <summary>Begins a picture in the lower left corner.</summary>
    public void Begin(Color background, int width, int height)
    {
        // The viewport confines the drawing to the corner, but clearing ignores it, so the whole
        // buffer is wiped.
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        Clear(_drawn, background);
    }

    /// <summary>Begins a picture of one sample to the pixel, for <see cref="Smooth"/> to finish.</summary>
    public void BeginRough(Color background)
    {
        if (_rough == 0)
        {
            MakeRough();
        }

        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
        Clear(_rough, background);
    }

    /// <summary>
    /// Needs BeginRough and the drawing before it, since the rough texture does not exist until
    /// then. The viewport set there is still the one in force here.
    /// </summary>
    public void Smooth(SmoothingPass pass)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Resolved);
        pass.Draw(_roughTexture);
    }

    public void Resolve()
    {
        // With a single buffer there is nothing to resolve, and the copy would have the same
        // source and target.
        if (_drawn != Resolved)
        {
            Copy(_drawn, Resolved, Width, Height, 0, 0);
        }
    }

    public void Present(int left, int bottom)
    {
        // A scissor rectangle left on by earlier drawing would cut the copy short. Framebuffer 0
        // is the window's own.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ColorMask(true, true, true, true);
        Copy(Resolved, 0, Width, Height, left, bottom);
    }

    /// <summary>
    /// The lower left corner, resolved straight into a new texture for Skia to own, instead of read back, turned over and
    /// sent again. Its margin is left clear, so it suits a picture whose edges are clear.
    /// </summary>
    public Texture Develop(GRContext skia, int width, int height)
    {
        // The texture may be larger than the picture, and the difference is the margin.
        var (textureWidth, textureHeight) = (Texture.Side(width), Texture.Side(height));
        var texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)textureWidth, (uint)textureHeight, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // Only level 0 is given, and without this limit OpenGL's default filter would expect
        // smaller levels and treat the texture as incomplete.
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        if (_developer == 0)
        {
            _developer = _gl.GenFramebuffer();
        }

        // OpenGL's rows run from the bottom, and Skia is told so: the picture goes at the top, above the margin.
        Clear(_developer, Color.Clear, texture);
        // The start row leaves the margin below in OpenGL's terms: a picture 100 high in a texture
        // 128 high would begin at row 28.
        Copy(_drawn, _developer, width, height, 0, textureHeight - height);
        // Detaches the texture, which Skia is about to own, from the reused framebuffer. This
        // relies on Copy having left that framebuffer bound for drawing.
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, 0, 0);
        // Skia remembers the OpenGL state it last set, and the calls above changed it, so it must
        // be told to forget.
        skia.ResetContext();
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, texture, (uint)InternalFormat.Rgba8);
        using var backend = new GRBackendTexture(textureWidth, textureHeight, false, info);
        // Adopting hands the texture over: it is deleted with the image, and Dispose here must not
        // touch it.
        var image = SKImage.FromAdoptedTexture(
                skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul)
            ?? throw new StartupException("This machine's OpenGL made a texture that Skia cannot draw.");
        return new Texture(image, width, height);
    }

    /// <summary>A canvas that paints on the resolved picture.</summary>
    public SKSurface SurfaceFor(GRContext skia)
    {
        skia.ResetContext();
        var framebuffer = new GRGlFramebufferInfo(Resolved, (uint)InternalFormat.Rgba8);
        // No multisampling and 8 stencil bits, to match what MakeFramebuffer attached to Resolved.
        using var backend = new GRBackendRenderTarget(Width, Height, 0, 8, framebuffer);
        return SKSurface.Create(skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public SKImage Read() => Read(Width, Height);

    /// <summary>The lower left corner of the resolved picture.</summary>
    public SKImage Read(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Resolved);
        // Four bytes to a pixel keep each row a multiple of OpenGL's default packing of 4, so rows
        // arrive without padding at any width.
        _gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());

        // OpenGL's rows run from the bottom.
        using var upright = SKSurface.Create(bitmap.Info);
        using var image = SKImage.FromBitmap(bitmap);
        // Flips about the middle line, taking y to height - y: with a height of 100, what was at
        // 10 goes to 90.
        upright.Canvas.Scale(1, -1, 0, height / 2f);
        upright.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        return upright.Snapshot();
    }

    public void Dispose()
    {
        // OpenGL ignores zeros and names already deleted, so buffers that were never made, or a
        // drawn buffer equal to Resolved, do no harm here.
        _gl.DeleteFramebuffers([_drawn, _rough, _developer, Resolved]);
        _gl.DeleteTexture(_roughTexture);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
    }

    /// <summary>
    /// Leaves the framebuffer bound, which is how Begin and BeginRough direct the drawing that
    /// follows. A texture, if given, becomes its colour attachment before the clearing.
    /// </summary>
    private void Clear(uint framebuffer, Color color, uint texture = 0)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (texture != 0)
        {
            _gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        }

        // The scissor test and the write masks limit clearing too, so whatever earlier drawing
        // left in them is undone first.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthMask(true);
        _gl.ClearColor(color.R, color.G, color.B, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    private void Copy(uint from, uint to, int width, int height, int left, int bottom)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // Source and target rectangles have the same size because OpenGL refuses to scale when it
        // resolves samples.
        _gl.BlitFramebuffer(
            0, 0, width, height, left, bottom, left + width, bottom + height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// Both attachments get the same sample count, as a complete framebuffer requires. Null means
    /// that the driver rejected the combination, and the constructor decides what to do about it.
    /// </summary>
    private uint? MakeFramebuffer(int samples)
    {
        var framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        return _gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) == GLEnum.FramebufferComplete ? framebuffer : null;
    }

    private void MakeRough()
    {
        (_rough, _roughTexture) = (_gl.GenFramebuffer(), _gl.GenTexture());
        _gl.BindTexture(TextureTarget.Texture2D, _roughTexture);
        // The colour goes into a texture, not a renderbuffer, because the smoothing pass has to
        // read it. Clamping makes reads past the border repeat the edge pixels.
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _rough);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, _roughTexture, 0);
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples: 0);
    }

    /// <summary>
    /// Works on the framebuffer bound at the time, so callers bind theirs first. The list keeps the
    /// renderbuffer's name for Dispose, and zero samples gives plain storage.
    /// </summary>
    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        _buffers.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _buffers[^1]);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, _buffers[^1]);
    }
}
