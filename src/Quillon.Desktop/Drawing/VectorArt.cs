using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Quillon.Desktop.Drawing;

/// <summary>The SVG files, parsed once and drawn at whatever size is wanted.</summary>
public sealed class VectorArt(ContentFolder content)
{
    private const int WarmUpThreads = 2;
    private const int BandHeight = 256;

    private readonly ConcurrentDictionary<string, Lazy<SKPicture?>> _drawings = new();

    /// <summary>Parses everything in the background, <paramref name="first"/> first, so that no panel stutters.</summary>
    public void WarmUp(params string[] first)
    {
        var names = new ConcurrentQueue<string>(first.Concat(content.Names("art", ".svg")));
        for (var i = 0; i < WarmUpThreads; i++)
        {
            new Thread(() => ParseAll(names)) { IsBackground = true }.Start();
        }
    }

    public SKImage Rasterise(string name, int width, int height)
    {
        var (size, drawing) = (Sprite.Load(content, name).Size, Drawing(name));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

        // A land is millions of pixels, so it is drawn in bands, side by side.
        Parallel.For(0, (height + BandHeight - 1) / BandHeight, band =>
        {
            var top = band * BandHeight;
            var info = bitmap.Info.WithSize(width, Math.Min(BandHeight, height - top));
            using var surface = SKSurface.Create(info, bitmap.GetAddress(0, top), bitmap.RowBytes);
            surface.Canvas.Clear();
            surface.Canvas.Translate(0, -top);
            surface.Canvas.Scale(width / size.X, height / size.Y);
            surface.Canvas.DrawPicture(drawing);
        });
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private void ParseAll(ConcurrentQueue<string> names)
    {
        while (names.TryDequeue(out var name))
        {
            try
            {
                Drawing(name);
            }
            catch (ContentException)
            {
                // The failure is remembered, and is thrown again on the main thread when the picture is wanted.
            }
        }
    }

    private SKPicture? Drawing(string name) => _drawings.GetOrAdd(name, key => new Lazy<SKPicture?>(() => Parse(key))).Value;

    private SKPicture? Parse(string name)
    {
        var file = Sprite.Load(content, name).File;
        try
        {
            // Only the recorded strokes are kept. The document that they came from is many times their size.
            return SKSvg.CreateFromSvg(content.ReadText(file)).Picture;
        }
        catch (System.Xml.XmlException exception)
        {
            throw new ContentException(file, exception.Message);
        }
    }
}
