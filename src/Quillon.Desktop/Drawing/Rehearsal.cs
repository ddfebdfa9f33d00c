using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quillon.Desktop.Drawing;

/// <summary>The interface's rehearsal, on a small stage made like the screen, a few steps a frame until it is over.</summary>
public sealed class Rehearsal : IDisposable
{
    private const int StageSide = 64;

    // Like the pictures that it stands for, its sides are no powers of two.
    private const int PictureWidth = 15;
    private const int PictureHeight = 13;

    private readonly GRContext _skia;
    private readonly RenderTarget _stage;
    private readonly SKSurface _surface;
    private readonly Texture _picture;
    private readonly IEnumerator<int> _steps;

    public Rehearsal(GL gl, GRContext skia, InterfacePass pass)
    {
        _skia = skia;
        _stage = new RenderTarget(gl, StageSide, StageSide, samples: 0);
        _surface = _stage.SurfaceFor(skia);
        using var bitmap = new SKBitmap(PictureWidth, PictureHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.White);
        using var pixels = SKImage.FromBitmap(bitmap);
        _picture = Texture.Of(pixels, skia);
        _steps = pass.Rehearse(_surface.Canvas, _picture).GetEnumerator();
    }

    /// <summary>Goes on for about <paramref name="patience"/>, and says whether there is more to come.</summary>
    public bool Step(TimeSpan patience)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < patience)
        {
            if (!_steps.MoveNext())
            {
                return false;
            }

            // The programs are compiled as the drawing is sent.
            _skia.Flush();
        }

        return true;
    }

    public void Dispose()
    {
        _steps.Dispose();
        _picture.Image.Dispose();
        _surface.Dispose();
        _stage.Dispose();
    }
}
