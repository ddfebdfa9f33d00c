/*
 * Draws worlds with the real renderer against a hidden window and writes them as PNGs into one
 * folder. Shoot draws and takes a snapshot, then hands it to Save, which also accepts pictures
 * made elsewhere and leaves their disposal to the caller.
 */
using Quillon.Desktop.Drawing;
using Quillon.Desktop.Window;
using SkiaSharp;

namespace Quillon.Playtest.Shots;

/// <summary>The game's own renderer, pointed at a folder of PNGs.</summary>
public sealed class Photographer : IDisposable
{
    private readonly GameWindow _window = GameWindow.OpenHidden();
    private readonly string _folder;
    private readonly int _width;

    public Photographer(string folder, int width = 540)
    {
        (_folder, _width) = (Directory.CreateDirectory(folder).FullName, width);
        Renderer = new Renderer(new VectorArt(ContentFolder.Shipped));
    }

    public Renderer Renderer { get; }

    public void Shoot(string name, World world, World? overlay = null)
    {
        // Multiplying first keeps the integer height right: 540 * 16 / 9 is 960.
        Renderer.Draw(_width, _width * 16 / 9, world, overlay);
        using var picture = Renderer.Snapshot()!;
        Save(name, picture);
    }

    public void Save(string name, SKImage picture)
    {
        var path = Path.Combine(_folder, name + ".png");
        using var png = picture.Encode();
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        // Released in the reverse order of creation, as the field initializer opens the window
        // before the constructor makes the renderer.
        Renderer.Dispose();
        _window.Dispose();
    }
}
