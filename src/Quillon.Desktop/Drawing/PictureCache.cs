using System.Diagnostics;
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

    /// <summary>
    /// A portrait cannot be made in part, and takes longer than the patience, so it waits for a frame that has spent less
    /// than this share of it on other pictures.
    /// </summary>
    private const double PortraitRoom = 0.25;

    private readonly Dictionary<(Sprite, int Width), Entry> _sprites = [];
    private readonly Dictionary<TextStyle, Entry> _texts = [];
    private readonly Lettering _lettering = new();
    private readonly Dictionary<(Sprite, int Width), Task<SKImage>> _coming = [];
    private readonly Stopwatch _spent = new();
    private long _frame;

    /// <summary>How long one frame may spend on new pictures and lettering. The rest appear over the next few.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromMinutes(1);

    /// <summary>
    /// The sprite at no less than <paramref name="scale"/> pixels to each of its own units. Until that is ready, it is
    /// whatever size there is, or null.
    /// </summary>
    public Texture? Of(Sprite sprite, float scale)
    {
        var stepped = MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling - 0.01f) / StepsPerDoubling);
        var size = Vector2.Clamp(Vector2.Round(sprite.Size * stepped), Vector2.One, new Vector2(LargestSide));
        var (width, height) = ((int)size.X, (int)size.Y);
        if (!_sprites.TryGetValue((sprite, width), out var entry))
        {
            if (Make(sprite, width, height) is { } picture)
            {
                _sprites[(sprite, width)] = entry = new Entry(picture);
            }
            else if ((entry = AnySizeOf(sprite)) is null)
            {
                return null;
            }
        }

        entry.LastUsed = _frame;
        return entry.Texture;
    }

    /// <summary>Null if this frame has already spent its patience on new lettering.</summary>
    public Texture? Of(in TextStyle text)
    {
        if (!_texts.TryGetValue(text, out var entry))
        {
            if (_spent.Elapsed > Patience)
            {
                return null;
            }

            _spent.Start();
            _texts[text] = entry = new Entry(Upload(_lettering.Render(text)));
            _spent.Stop();
        }

        entry.LastUsed = _frame;
        return entry.Texture;
    }

    public void EndFrame()
    {
        _spent.Reset();
        if (++_frame % SweepFrames == 0)
        {
            Sweep(_texts, _frame - TextLifeFrames);
            Sweep(_sprites, _frame - SpriteLifeFrames);
            KeepUnclaimed();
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
                entry.Texture.Image.Dispose();
                entries.Remove(key);
            }
        }
    }

    private Texture? Make(Sprite sprite, int width, int height)
    {
        var (spent, left) = (_spent.Elapsed, Patience - _spent.Elapsed);
        _spent.Start();
        var picture = sprite.Model is not { } model ? Rasterise(sprite, width, height, left > TimeSpan.Zero ? left : default)
            : spent < Patience * PortraitRoom ? studio.Portrait(model, width)
            : (Texture?)null;
        _spent.Stop();
        return picture;
    }

    private Texture? Rasterise(Sprite sprite, int width, int height, TimeSpan wait)
    {
        if (!_coming.TryGetValue((sprite, width), out var work))
        {
            _coming[(sprite, width)] = work = Task.Run(() => art.Rasterise(sprite.Name, width, height));
        }

        var isDone = Task.WaitAny([work], wait) >= 0 && _coming.Remove((sprite, width));
        return isDone ? Upload(work.GetAwaiter().GetResult()) : null;
    }

    // A sprite may have gone, or changed its size, by the time that its picture is ready.
    private void KeepUnclaimed()
    {
        foreach (var (key, work) in _coming)
        {
            if (work.IsCompletedSuccessfully && _coming.Remove(key))
            {
                (_sprites[key] = new Entry(Upload(work.Result))).LastUsed = _frame;
            }
        }
    }

    private Entry? AnySizeOf(Sprite sprite) => _sprites.LastOrDefault(other => other.Key.Item1 == sprite).Value;

    private Texture Upload(SKImage pixels)
    {
        using (pixels)
        {
            return Texture.Of(pixels, skia);
        }
    }

    private sealed class Entry(Texture texture)
    {
        public Texture Texture => texture;
        public long LastUsed { get; set; }
    }
}
