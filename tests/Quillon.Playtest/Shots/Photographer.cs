using Quillon.Desktop.Drawing;
using Quillon.Desktop.Window;
using SkiaSharp;

namespace Quillon.Playtest.Shots;

/// <summary>The game's own renderer, pointed at a folder of PNGs.</summary>
public sealed class Photographer : IDisposable
{
    // Edges may fall a sample apart, but a seam or a missing band would show in thousands.
    private const double MostDiffering = 0.002;
    private const int Noticeable = 24;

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
        Renderer.Draw(_width, _width * 16 / 9, world, overlay);
        using var picture = Renderer.Snapshot()!;
        Save(name, picture);
    }

    /// <summary>
    /// Draws a crowd in bands, as helper threads draw it, and again on this thread alone, and throws unless the two
    /// look the same. A machine with too few cores for helpers has nothing to compare.
    /// </summary>
    public void CompareBands(string name, World world)
    {
        var (height, pictures, inBandsEach) = (_width * 16 / 9, new List<SKBitmap>(), new List<bool>());
        foreach (var usesHelpers in new[] { true, true, false })
        {
            // The first drawing may be what makes the renderer see a crowd.
            Renderer.UsesHelpers = usesHelpers;
            Renderer.Draw(_width, height, world);
            inBandsEach.Add(Renderer.DrewInBands);
            using var picture = Renderer.Snapshot()!;
            pictures.Add(SKBitmap.FromImage(picture));
        }

        Renderer.UsesHelpers = true;
        var (inBands, alone) = (pictures[1], pictures[2]);
        var differing = Enumerable.Range(0, _width * height)
            .Count(i => Differs(inBands.GetPixel(i % _width, i / _width), alone.GetPixel(i % _width, i / _width)));
        pictures.ForEach(bitmap => bitmap.Dispose());
        Console.WriteLine(inBandsEach[1]
            ? $"{name}: drawn in bands and alone, {differing} pixels differ"
            : $"{name}: never drawn in bands here, so there is nothing to compare");
        if (differing > _width * height * MostDiffering)
        {
            throw new InvalidOperationException($"{name} drawn in bands is not what it is drawn alone: {differing} pixels differ.");
        }
    }

    public void Save(string name, SKImage picture)
    {
        var path = Path.Combine(_folder, name + ".png");
        using var png = picture.Encode();
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
    }

    private static bool Differs(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > Noticeable;

    public void Dispose()
    {
        Renderer.Dispose();
        _window.Dispose();
    }
}
