using System.Diagnostics;
using Quillon.Desktop.Window;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quillon.Desktop.Drawing;

/// <summary>Reads a world and draws it: the 3D field first, then the interface over it. Needs a current OpenGL context.</summary>
public sealed class Renderer : IDisposable
{
    public const float OutlineWidth = 0.055f;
    private const double Megabyte = 1 << 20;
    private static readonly TimeSpan PicturePatience = TimeSpan.FromMilliseconds(4);
    private static readonly Color Backdrop = Color.Hex(0x1B110B);

    private readonly GL _gl = GL.GetApi(GameWindow.FindFunction);
    private readonly DrawList _list = new();
    private readonly GRContext _skia;
    private readonly FieldPass _field;
    private readonly SmoothingPass _smoothing;
    private readonly Economy _economy;
    private readonly InterfacePass _interface;
    private readonly PictureCache _pictures;
    private readonly Wall _wall;
    private RenderTarget? _target;
    private SKSurface? _surface;

    public Renderer(VectorArt art)
    {
        _skia = GRContext.CreateGl(GRGlInterface.CreateOpenGl(GameWindow.FindFunction))
            ?? throw new StartupException("This machine's OpenGL cannot draw the interface.");
        _field = new FieldPass(_gl, art);
        (_smoothing, _economy) = (new SmoothingPass(_gl), new Economy(_gl));
        RehearseField();

        Studio = new Studio(_gl, _field, _skia);
        _pictures = new PictureCache(art, Studio, _skia);
        _interface = new InterfacePass(_pictures);
        _wall = new Wall(_gl, _skia, art);
        Rehearsal.Perform(_gl, _skia, _interface);
    }

    public Studio Studio { get; }

    /// <summary>Whether something that the last frame asked for is still being made, and was drawn without.</summary>
    public bool IsPreparing => _field.IsPreparing;

    /// <summary>How many draw calls the 3D pass made last time.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How long the last frame spent on its 3D field, for the log when a frame is slow.</summary>
    public TimeSpan FieldTime { get; private set; }

    /// <summary>From now on a frame goes without the pictures that are not ready, instead of waiting for them.</summary>
    public void KeepPace() => _pictures.Patience = PicturePatience;

    /// <summary>Draws a frame off screen. Of <paramref name="overlay"/> only the interface is drawn, on top.</summary>
    public void Draw(int width, int height, World world, World? overlay = null)
    {
        var (target, surface) = TargetOfSize(width, height);
        var started = Stopwatch.GetTimestamp();
        if (_economy.IsOn)
        {
            target.BeginRough(Backdrop.WithAlpha(0));
            DrawField(world, target);
            target.Smooth(_smoothing);
        }
        else
        {
            target.Begin(Backdrop);
            DrawField(world, target);
            target.Resolve();
        }

        FieldTime = Stopwatch.GetElapsedTime(started);
        _skia.ResetContext();
        _interface.Draw(surface.Canvas, width, world.Interface);
        if (overlay is not null)
        {
            _interface.Draw(surface.Canvas, width, overlay.Interface);
        }

        _skia.Flush();
        _pictures.EndFrame();
    }

    /// <summary>Copies the last frame into the window, hung on the tavern's wall if it does not fill it.</summary>
    public void Present(Letterbox picture)
    {
        if (picture.HasBars)
        {
            _wall.Present(picture);
        }

        _target?.Present(picture.Left, picture.Bottom);
    }

    /// <summary>Lets go of what no frame is using, and says what is still held.</summary>
    public string ReleaseUnused()
    {
        _pictures.ReleaseUnused();
        Studio.Clear();
        _skia.PurgeUnlockedResources(scratchResourcesOnly: true);
        _skia.GetResourceCacheUsage(out var resources, out var bytes);
        var (pictureBytes, pictures) = _pictures.Holdings;
        return $"Skia's cache {bytes / Megabyte:0} MB in {resources}, pictures {pictureBytes / Megabyte:0} MB in {pictures}";
    }

    public SKImage? Snapshot() => _target?.Read();

    public void Dispose()
    {
        _pictures.Clear();
        _surface?.Dispose();
        _skia.Dispose();
    }

    private void DrawField(World world, RenderTarget target)
    {
        if (world.Camera is not { } camera)
        {
            return;
        }

        _list.Begin(camera);
        world.Stage.Describe(_list);
        var pixelsPerUnit = target.Height / 2f / camera.OrthographicSize * _economy.Detail;
        var outline = _economy.IsOn ? 0 : OutlineWidth;
        _field.Draw(_list, new View(camera.ViewProjection, camera.Transform.Forward, target.Height, pixelsPerUnit, outline));
        DrawCalls = _field.DrawCalls;
        _economy.Note(_field.ShapesDrawn);
    }

    // The first frame of the field, and of a crowd, would wait while their looks are compiled.
    private void RehearseField()
    {
        using var stage = new RenderTarget(_gl, Swatch.Side, Swatch.Side);
        stage.Begin(Backdrop);
        _field.Draw(Swatch.List, Swatch.View with { OutlineWidth = OutlineWidth });
        stage.Resolve();
        if (_economy.IsSoftware)
        {
            stage.BeginRough(Backdrop.WithAlpha(0));
            _field.Draw(Swatch.List, Swatch.View);
            stage.Smooth(_smoothing);
        }
    }

    private (RenderTarget, SKSurface) TargetOfSize(int width, int height)
    {
        if (_target is null || _surface is null || (_target.Width, _target.Height) != (width, height))
        {
            _surface?.Dispose();
            _target?.Dispose();
            _target = new RenderTarget(_gl, width, height);
            _surface = _target.SurfaceFor(_skia);
        }

        return (_target, _surface);
    }
}
