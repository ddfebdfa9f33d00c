using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Quillon.Desktop.Drawing;

/// <summary>The SVG files, parsed once and drawn at whatever size is wanted.</summary>
public sealed class VectorArt(ContentFolder content)
{
    private readonly ConcurrentDictionary<string, Lazy<SKSvg>> _drawings = new();

    /// <summary>Parses everything in the background, so that no panel stutters when it first opens.</summary>
    public void WarmUp() => new Thread(() =>
    {
        foreach (var name in content.Names("art", ".svg"))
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
    })
    { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    public SKImage Rasterise(string name, int width, int height)
    {
        var size = Sprite.Load(content, name).Size;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / size.X, height / size.Y);
        surface.Canvas.DrawPicture(Drawing(name).Picture);
        return surface.Snapshot();
    }

    private SKSvg Drawing(string name) => _drawings.GetOrAdd(name, key => new Lazy<SKSvg>(() => Parse(key))).Value;

    private SKSvg Parse(string name)
    {
        var file = Sprite.Load(content, name).File;
        try
        {
            return SKSvg.CreateFromSvg(content.ReadText(file));
        }
        catch (System.Xml.XmlException exception)
        {
            throw new ContentException(file, exception.Message);
        }
    }
}
