using SkiaSharp;

namespace Quillon.Desktop.Drawing;

/// <summary>Sprites, portraits and lettering as textures at the size they are shown, each kept while it is in use.</summary>
public sealed class PictureCache(VectorArt art, Studio studio, GRContext skia)
{
    /// <summary>Sizes go up in this many steps to a doubling, so that near sizes share a picture.</summary>
    private const float StepsPerDoubling = 4;

    private const int LargestSide = 4096;
    private const int SweepFrames = 120;
    private const int TextLifeFrames = 240;
    private const int SpriteLifeFrames = 36_000;

    private readonly Dictionary<(Sprite, int Width), Entry> _sprites = [];
    private readonly Dictionary<TextStyle, Entry> _texts = [];
    private readonly Lettering _lettering = new();
    private long _frame;

    /// <summary>The sprite at no less than <paramref name="scale"/> pixels to each of its own units.</summary>
    public SKImage Of(Sprite sprite, float scale)
    {
        var stepped = MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling - 0.01f) / StepsPerDoubling);
        var size = Vector2.Clamp(Vector2.Round(sprite.Size * stepped), Vector2.One, new Vector2(LargestSide));
        var (width, height) = ((int)size.X, (int)size.Y);
        if (!_sprites.TryGetValue((sprite, width), out var entry))
        {
            _sprites[(sprite, width)] = entry = Keep(sprite.Model is { } model ? studio.Portrait(model, width) : art.Rasterise(sprite.Name, width, height));
        }

        entry.LastUsed = _frame;
        return entry.Image;
    }

    public SKImage Of(in TextStyle text)
    {
        if (!_texts.TryGetValue(text, out var entry))
        {
            _texts[text] = entry = Keep(_lettering.Render(text));
        }

        entry.LastUsed = _frame;
        return entry.Image;
    }

    public void EndFrame()
    {
        if (++_frame % SweepFrames == 0)
        {
            Sweep(_texts, _frame - TextLifeFrames);
            Sweep(_sprites, _frame - SpriteLifeFrames);
        }
    }

    public void Clear()
    {
        Sweep(_texts, long.MaxValue);
        Sweep(_sprites, long.MaxValue);
    }

    private static void Sweep<TKey>(Dictionary<TKey, Entry> entries, long unusedSince) where TKey : notnull
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed < unusedSince)
            {
                entry.Image.Dispose();
                entries.Remove(key);
            }
        }
    }

    private Entry Keep(SKImage pixels)
    {
        using (pixels)
        {
            return new Entry(pixels.ToTextureImage(skia));
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long LastUsed { get; set; }
    }
}
