using System.Runtime.ExceptionServices;
using Quillon.Desktop.Window;
using Silk.NET.OpenGL;

namespace Quillon.Desktop.Drawing;

/// <summary>A thread with a context of its own that draws one band of the field, off screen, whenever it is asked.</summary>
internal sealed unsafe class BandHelper : IDisposable
{
    private readonly HelperContext _context;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _asked = new(0);
    private readonly SemaphoreSlim _answered = new(0);
    private readonly Action _drawAsked;
    private GL _gl = null!;
    private FieldPass _field = null!;
    private uint _framebuffer;
    private uint _colour;
    private uint _depth;
    private uint _groundFramebuffer;
    private uint _groundTexture;
    private SeenGround? _shown;
    private int _shownVersion;
    private (int Width, int Height) _size;
    private Job _job;
    private bool _stopping;
    private ExceptionDispatchInfo? _failure;

    private readonly record struct Job(DrawList List, View View, SeenGround Ground, int Bottom, int Height);

    /// <summary>Starts the thread, and returns once it is ready to draw, or throws what stopped it.</summary>
    public BandHelper(HelperContext context)
    {
        _context = context;
        _drawAsked = () => Draw(_job);
        _thread = new Thread(Run) { IsBackground = true, Name = "Field band" };
        _thread.Start();
        _answered.Wait();
        if (_failure is { } failure)
        {
            // The thread lets go of the context on its way out, and the caller may not dispose of it before then.
            _thread.Join();
            failure.Throw();
        }
    }

    /// <summary>The last band, its rows from the bottom, four bytes to a pixel.</summary>
    public byte[] Pixels { get; private set; } = [];

    public int DrawCalls { get; private set; }
    public int ShapesDrawn { get; private set; }

    /// <summary>
    /// Starts drawing the rows of the list from <paramref name="bottom"/> up, over those of <paramref name="ground"/>.
    /// Neither may change until <see cref="Finish"/> returns.
    /// </summary>
    public void Start(DrawList list, in View view, SeenGround ground, int bottom, int height)
    {
        _job = new Job(list, view, ground, bottom, height);
        _asked.Release();
    }

    /// <summary>Waits until the band is in <see cref="Pixels"/>, and passes on whatever went wrong.</summary>
    public void Finish()
    {
        _answered.Wait();
        _failure?.Throw();
    }

    public void Dispose()
    {
        _stopping = true;
        _asked.Release();
        _thread.Join();
        _context.Dispose();
        _asked.Dispose();
        _answered.Dispose();
    }

    private void Run()
    {
        Attempt(() =>
        {
            if (!_context.MakeCurrent())
            {
                throw new InvalidOperationException("A helper could not take up its OpenGL context.");
            }

            _gl = GL.GetApi(GameWindow.FindFunction);
            _field = new FieldPass(_gl, art: null);
            (_framebuffer, _colour, _depth) = (_gl.GenFramebuffer(), _gl.GenRenderbuffer(), _gl.GenRenderbuffer());
            (_groundFramebuffer, _groundTexture) = (_gl.GenFramebuffer(), _gl.GenTexture());

            // The first crowd should not wait while the looks, and the copying of the ground under it, are compiled.
            Draw(new Job(Swatch.List, Swatch.View, new SeenGround(Swatch.Side, Swatch.Side), Bottom: 0, Swatch.Side));
        });

        if (_failure is not null)
        {
            _context.Release();
            return;
        }

        while (true)
        {
            _asked.Wait();
            if (_stopping)
            {
                break;
            }

            if (_failure is null)
            {
                Attempt(_drawAsked);
            }
            else
            {
                _answered.Release();
            }
        }

        _gl.DeleteFramebuffers([_framebuffer, _groundFramebuffer]);
        _gl.DeleteRenderbuffers([_colour, _depth]);
        _gl.DeleteTexture(_groundTexture);
        _context.Release();
    }

    private void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            _failure = ExceptionDispatchInfo.Capture(exception);
        }

        _answered.Release();
    }

    private void Draw(Job job)
    {
        var width = job.Ground.Width;
        FitTo(width, job.Height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        LayGround(job.Ground, job.Bottom, job.Height);

        _gl.Viewport(0, 0, (uint)width, (uint)job.Height);
        _field.Draw(job.List, job.View);

        var bytes = width * job.Height * 4;
        if (Pixels.Length < bytes)
        {
            Pixels = new byte[bytes];
        }

        _gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        fixed (byte* pixels = Pixels)
        {
            _gl.ReadPixels(0, 0, (uint)width, (uint)job.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        (DrawCalls, ShapesDrawn) = (_field.DrawCalls, _field.ShapesDrawn);
    }

    /// <summary>Copies the band's rows of the ground in, sending the ground first if it is new.</summary>
    private void LayGround(SeenGround ground, int bottom, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _groundFramebuffer);
        if (!ReferenceEquals(ground, _shown) || ground.Version != _shownVersion)
        {
            (_shown, _shownVersion) = (ground, ground.Version);
            _gl.BindTexture(TextureTarget.Texture2D, _groundTexture);
            _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
            _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
            fixed (byte* pixels = ground.Pixels)
            {
                _gl.TexImage2D(
                    TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)ground.Width, (uint)ground.Height, 0,
                    PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            }

            _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
            _gl.FramebufferTexture2D(
                FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, _groundTexture, 0);
        }

        _gl.BlitFramebuffer(
            0, bottom, ground.Width, bottom + height, 0, 0, ground.Width, height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    // Big enough for any band of the picture, so that it is made again only when the window changes.
    private void FitTo(int width, int height)
    {
        if (_size.Width >= width && _size.Height >= height)
        {
            return;
        }

        _size = (Math.Max(width, _size.Width), Math.Max(height, _size.Height));
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        foreach (var (buffer, format, attachment) in new[]
        {
            (_colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            (_depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment),
        })
        {
            _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            _gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)_size.Width, (uint)_size.Height);
            _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        }
    }
}
