/*
 * Paints the planks and a wooden frame with Skia into an offscreen target the size of the window,
 * then shows that target on each Present. Present goes through Paint only when there is no target
 * yet or its size differs from the window's. The plank image is held apart from the target, so a
 * resize repaints the wall without rasterising the art again.
 */
using Quillon.Desktop.Window;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quillon.Desktop.Drawing;

/// <summary>The dim plank wall that fills a window round the picture. It is painted only on a resize.</summary>
public sealed class Wall(GL gl, GRContext skia, VectorArt art)
{
    private const int PlanksWidth = 540;
    private const int PlanksHeight = 960;

    // As shares of the picture's height.
    private const float FrameWidth = 0.012f;
    private const float InkWidth = 0.004f;

    private static readonly SKColor Dusk = new(0x8C1B110B);
    private static readonly SKColor Ink = new(0xFF2B1B12);
    private static readonly SKColor Wood = new(0xFF8A5A33);

    private SKImage? _planks;
    private RenderTarget? _target;

    public void Present(Letterbox picture)
    {
        if (_target is null || (_target.Width, _target.Height) != (picture.WindowWidth, picture.WindowHeight))
        {
            _target?.Dispose();
            _target = new RenderTarget(gl, picture.WindowWidth, picture.WindowHeight, samples: 1);
            using var surface = _target.SurfaceFor(skia);
            Paint(surface.Canvas, picture);
            skia.Flush();
        }

        _target.Present(0, 0);
    }

    private void Paint(SKCanvas canvas, Letterbox picture)
    {
        _planks ??= art.Rasterise("panels/planks", PlanksWidth, PlanksHeight);
        var scale = (float)picture.WindowHeight / PlanksHeight;
        // The 960 rows are scaled to the window's height: at 1440 pixels the scale is 1.5, and
        // planks 810 wide repeat sideways from the picture's left edge.
        using var planks = _planks.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateScaleTranslation(scale, scale, picture.Left, 0));
        using var paint = new SKPaint { Shader = planks };
        canvas.DrawPaint(paint);
        canvas.DrawColor(Dusk, SKBlendMode.SrcOver);

        paint.Shader = null;
        var box = SKRect.Create(picture.Left, picture.Bottom, picture.Width, picture.Height);
        // Widest first, since each rectangle covers the middle of the one before. For a picture
        // 1000 high they reach 16, 12 and 4 pixels out, leaving rings of 4 ink, 8 wood and 4 ink.
        foreach (var (color, share) in new[] { (Ink, FrameWidth + InkWidth), (Wood, FrameWidth), (Ink, InkWidth) })
        {
            paint.Color = color;
            canvas.DrawRect(SKRect.Inflate(box, share * box.Height, share * box.Height), paint);
        }
    }
}
