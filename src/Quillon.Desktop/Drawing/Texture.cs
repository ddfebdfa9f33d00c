using SkiaSharp;

namespace Quillon.Desktop.Drawing;

/// <summary>
/// A picture on the graphics card, in the top left corner of a texture that may be a pixel wider or taller. A software
/// OpenGL compiles its programs again for a texture with a side that is a power of two, so a picture that happened to
/// be 64 pixels wide would cost a compilation, and a stutter, the first time that it was shown.
/// </summary>
public readonly record struct Texture(SKImage Image, int Width, int Height)
{
    public SKRect Bounds => SKRect.Create(Width, Height);

    public SKRectI Area => SKRectI.Create(Width, Height);

    /// <summary>Uploads <paramref name="pixels"/>, which stay the caller's.</summary>
    public static Texture Of(SKImage pixels, GRContext skia)
    {
        var (width, height) = (Side(pixels.Width), Side(pixels.Height));
        if ((width, height) == (pixels.Width, pixels.Height))
        {
            return new Texture(pixels.ToTextureImage(skia), width, height);
        }

        // The last column and row go on into the margin, so that a smoothed edge looks just as it would without it.
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var edges = pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default);
        using var paint = new SKPaint { Shader = edges, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawPaint(paint);
        using var padded = surface.Snapshot();
        return new Texture(padded.ToTextureImage(skia), pixels.Width, pixels.Height);
    }

    /// <summary>The side of the texture for a picture with this side.</summary>
    public static int Side(int side)
    {
        while (int.IsPow2(side))
        {
            side++;
        }

        return side;
    }
}
