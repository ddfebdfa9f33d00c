using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quillon.Desktop.Drawing;

/// <summary>
/// The interface's rehearsal, on a small stage made like the screen. It takes a tenth of a second or so, before the first frame,
/// which is drawn before the window shows; spread over the frames after it, a single program could hold one up for 40 ms.
/// </summary>
public static class Rehearsal
{
    private const int StageSide = 64;

    // Like the pictures that it stands for, its sides are no powers of two.
    private const int PictureWidth = 15;
    private const int PictureHeight = 13;

    public static void Perform(GL gl, GRContext skia, InterfacePass pass)
    {
        using var stage = new RenderTarget(gl, StageSide, StageSide, samples: 0);
        using var surface = stage.SurfaceFor(skia);
        using var bitmap = new SKBitmap(PictureWidth, PictureHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.White);
        using var pixels = SKImage.FromBitmap(bitmap);
        var picture = Texture.Of(pixels, skia);
        foreach (var _ in pass.Rehearse(surface.Canvas, picture))
        {
            // The programs are compiled as the drawing is sent.
            skia.Flush();
        }

        picture.Image.Dispose();
    }
}
