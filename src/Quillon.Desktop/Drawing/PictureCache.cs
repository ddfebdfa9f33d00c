using System.Diagnostics;
using SkiaSharp;

namespace Quillon.Desktop.Drawing;

/// <summary>
/// Sprites, portraits and lettering as textures at the size they are shown, each kept while it is in use, and the sprites
/// within a budget: the least recently shown go first.
/// </summary>
public sealed class PictureCache(VectorArt art, Studio studio, GRContext skia)
{
    /// <summary>Sizes go up in this many steps to a doubling, so that near sizes share a picture.</summary>
    private const float StepsPerDoubling = 4;

    /// <summary>A picture serves for any size down to this share of its own, so that a size that is animated does not
    /// leave a picture behind at every step.</summary>
    private const int Stands = 2;

    private const int LargestSide = 4096;
    private const int SweepFrames = 120;
    private const int TextLifeFrames = 240;
    private const int SpriteLifeFrames = 36_000;

    /// <summary>What the sprites may hold, in bytes. A home screen with its panels needs about half of it.</summary>
    private const long SpriteBudget = 32L << 20;

    /// <summary>
    /// A portrait cannot be made in part, and takes longer than the patience, so it waits for a frame that has spent less
    /// than this share of it on other pictures.
    /// </summary>
    private const double PortraitRoom = 0.25;

    private readonly Dictionary<Sprite, List<Entry>> _sprites = [];
    private readonly Dictionary<TextStyle, Entry> _texts = [];
    private readonly Lettering _lettering = new();
    private readonly Dictionary<(Sprite, int Width), Task<SKImage>> _coming = [];
    private readonly Stopwatch _spent = new();
    private long _spriteBytes;
    private long _frame;

    /// <summary>How long one frame may spend on new pictures and lettering. The rest appear over the next few.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromMinutes(1);

    /// <summary>What the pictures hold on the graphics card, in bytes, and how many there are.</summary>
    public (long Bytes, int Count) Holdings =>
        (_spriteBytes + _texts.Values.Sum(entry => entry.Bytes), _sprites.Values.Sum(sizes => sizes.Count) + _texts.Count);

    /// <summary>
    /// The sprite at no less than <paramref name="scale"/> pixels to each of its own units. Until that is ready, it is
    /// whatever size there is, or null.
    /// </summary>
    public Texture? Of(Sprite sprite, float scale)
    {
        var stepped = MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling - 0.01f) / StepsPerDoubling);
        var size = Vector2.Clamp(Vector2.Round(sprite.Size * stepped), Vector2.One, new Vector2(LargestSide));
        var (width, height) = ((int)size.X, (int)size.Y);
        var sizes = _sprites.GetValueOrDefault(sprite);
        if (Fitting(sizes, width) is not { } entry)
        {
            if (Make(sprite, width, height) is { } picture)
            {
                entry = Keep(sprite, width, picture);
            }
            else if ((entry = sizes?.LastOrDefault()) is null)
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
            _texts[text] = entry = new Entry(Upload(_lettering.Render(text)), 0);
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
            SweepTexts(_frame - TextLifeFrames);
            SweepSprites(_frame - SpriteLifeFrames, SpriteBudget);
            KeepUnclaimed();
        }
    }

    /// <summary>After a change of scene: lettering not on the screen goes, and the sprites down to half their budget.</summary>
    public void ReleaseUnused()
    {
        SweepTexts(_frame);
        SweepSprites(_frame - SpriteLifeFrames, SpriteBudget / 2);
    }

    public void Clear()
    {
        SweepTexts(long.MaxValue);
        SweepSprites(long.MaxValue, 0);
    }

    private static Entry? Fitting(List<Entry>? sizes, int width)
    {
        Entry? best = null;
        foreach (var entry in sizes ?? [])
        {
            if (entry.Width >= width && entry.Width < width * Stands && (best is null || entry.Width < best.Width))
            {
                best = entry;
            }
        }

        return best;
    }

    private Entry Keep(Sprite sprite, int width, Texture picture)
    {
        if (!_sprites.TryGetValue(sprite, out var sizes))
        {
            _sprites[sprite] = sizes = [];
        }

        // The smaller sizes that this one stands in for go now, unless this frame has already drawn them.
        sizes.RemoveAll(other => other.Width < width && other.Width * Stands > width && other.LastUsed < _frame && Drop(other));
        var entry = new Entry(picture, width);
        sizes.Add(entry);
        _spriteBytes += entry.Bytes;
        return entry;
    }

    private bool Drop(Entry entry)
    {
        _spriteBytes -= entry.Bytes;
        entry.Texture.Image.Dispose();
        return true;
    }

    private void SweepTexts(long unusedSince)
    {
        foreach (var (key, entry) in _texts)
        {
            if (entry.LastUsed < unusedSince)
            {
                entry.Texture.Image.Dispose();
                _texts.Remove(key);
            }
        }
    }

    // Past their life they go anyway; over the budget the least recently shown go, but never one shown just now.
    private void SweepSprites(long unusedSince, long budget)
    {
        foreach (var sizes in _sprites.Values)
        {
            sizes.RemoveAll(entry => entry.LastUsed < unusedSince && Drop(entry));
        }

        if (_spriteBytes > budget)
        {
            var going = new HashSet<Entry>();
            var oldest = _sprites.Values.SelectMany(sizes => sizes).Where(entry => entry.LastUsed < _frame - SweepFrames);
            foreach (var entry in oldest.OrderBy(entry => entry.LastUsed).ToList())
            {
                if (_spriteBytes <= budget)
                {
                    break;
                }

                going.Add(entry);
                Drop(entry);
            }

            foreach (var sizes in _sprites.Values)
            {
                sizes.RemoveAll(going.Contains);
            }
        }

        foreach (var (sprite, sizes) in _sprites)
        {
            if (sizes.Count == 0)
            {
                _sprites.Remove(sprite);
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
            if (!work.IsCompletedSuccessfully || !_coming.Remove(key))
            {
                continue;
            }

            var (sprite, width) = key;
            if (Fitting(_sprites.GetValueOrDefault(sprite), width) is null)
            {
                Keep(sprite, width, Upload(work.Result)).LastUsed = _frame;
            }
            else
            {
                work.Result.Dispose();
            }
        }
    }

    private Texture Upload(SKImage pixels)
    {
        using (pixels)
        {
            return Texture.Of(pixels, skia);
        }
    }

    private sealed class Entry(Texture texture, int width)
    {
        public Texture Texture => texture;
        public int Width => width;
        public long Bytes => 4L * texture.Image.Width * texture.Image.Height;
        public long LastUsed { get; set; }
    }
}
