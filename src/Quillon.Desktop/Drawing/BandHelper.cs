using System.Runtime.ExceptionServices;
using Quillon.Desktop.Window;
using Silk.NET.OpenGL;

namespace Quillon.Desktop.Drawing;

/// <summary>A thread with a context of its own that draws one band of the field, off screen, whenever it is asked.</summary>
internal sealed class BandHelper : IDisposable
{
    private readonly SharedContext _context;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _asked = new(0);
    private readonly SemaphoreSlim _answered = new(0);
    private readonly Action _drawAsked;
    private GL _gl = null!;
    private FieldPass _field = null!;
    private uint _framebuffer;
    private uint _depth;
    private (int Width, int Height) _size;
    private Job _job;
    private bool _stopping;
    private ExceptionDispatchInfo? _failure;

    private readonly record struct Job(DrawList List, View View, Color Background, int Width, int Height);

    public BandHelper(SharedContext context, FieldPass owner)
    {
        _context = context;
        _drawAsked = () => DrawBand(_job);
        _thread = new Thread(() => Run(owner)) { IsBackground = true, Name = "Field band" };
        _thread.Start();
        try
        {
            Finish();
        }
        catch
        {
            // The thread lets go of the context on its way out, and the caller may not dispose of it before then.
            _thread.Join();
            throw;
        }
    }

    /// <summary>The texture that holds the band, in its lower left corner.</summary>
    public uint Picture { get; private set; }

    public int DrawCalls { get; private set; }
    public int ShapesDrawn { get; private set; }

    /// <summary>Starts drawing a band of the list, which must not change until <see cref="Finish"/> returns.</summary>
    public void Start(DrawList list, in View view, Color background, int width, int height)
    {
        _job = new Job(list, view, background, width, height);
        _asked.Release();
    }

    /// <summary>Waits until the band is drawn, all of it, and passes on whatever went wrong.</summary>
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

    private void Run(FieldPass owner)
    {
        Attempt(() =>
        {
            if (!_context.MakeCurrent())
            {
                throw new InvalidOperationException("A helper could not take up its OpenGL context.");
            }

            _gl = GL.GetApi(GameWindow.FindFunction);
            _field = new FieldPass(_gl, owner);
            (_framebuffer, Picture, _depth) = (_gl.GenFramebuffer(), _gl.GenTexture(), _gl.GenRenderbuffer());
        });

        if (_failure is not null)
        {
            _context.Release();
            return;
        }

        // While the game starts, and before any crowd gathers. What goes wrong shows when the first band is asked for.
        Attempt(() => DrawBand(new Job(Swatch.List, Swatch.View, Color.White, Swatch.Side, Swatch.Side)), answer: false);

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

        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(Picture);
        _gl.DeleteRenderbuffer(_depth);
        _context.Release();
    }

    private void Attempt(Action work, bool answer = true)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            _failure = ExceptionDispatchInfo.Capture(exception);
        }

        if (answer)
        {
            _answered.Release();
        }
    }

    private void DrawBand(Job job)
    {
        FitTo(job.Width, job.Height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)job.Width, (uint)job.Height);

        // Clearing the whole picture is the quick way, and nothing is drawn beyond the band's viewport.
        _gl.ColorMask(true, true, true, true);
        _gl.DepthMask(true);
        _gl.ClearColor(job.Background.R, job.Background.G, job.Background.B, job.Background.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        _field.Draw(job.List, job.View);

        // The band is read on another context, which may only look once every pixel is there.
        _gl.Finish();
        (DrawCalls, ShapesDrawn) = (_field.DrawCalls, _field.ShapesDrawn);
    }

    // Big enough for any band of the picture, so that it is made again only when the window changes.
    private unsafe void FitTo(int width, int height)
    {
        if (_size.Width >= width && _size.Height >= height)
        {
            return;
        }

        _size = (Math.Max(width, _size.Width), Math.Max(height, _size.Height));
        _gl.BindTexture(TextureTarget.Texture2D, Picture);
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)_size.Width, (uint)_size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        _gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)_size.Width, (uint)_size.Height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Picture, 0);
        _gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, _depth);
    }
}
