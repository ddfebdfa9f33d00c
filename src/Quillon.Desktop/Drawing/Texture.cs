using System.Runtime.InteropServices;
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

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        pixels.ReadPixels(bitmap.Info.WithSize(pixels.Width, pixels.Height), bitmap.GetPixels(), bitmap.RowBytes);
        GoOnPastEdges(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), width, pixels.Width, pixels.Height);
        bitmap.SetImmutable();
        using var padded = SKImage.FromBitmap(bitmap);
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

    // The last column and row go on into the margin, so that a smoothed edge looks just as it would without it.
    private static void GoOnPastEdges(Span<uint> texels, int stride, int width, int height)
    {
        for (var row = 0; row < height; row++)
        {
            texels.Slice(row * stride + width, stride - width).Fill(texels[row * stride + width - 1]);
        }

        for (var row = height; row < texels.Length / stride; row++)
        {
            texels.Slice((height - 1) * stride, stride).CopyTo(texels.Slice(row * stride, stride));
        }
    }
}
