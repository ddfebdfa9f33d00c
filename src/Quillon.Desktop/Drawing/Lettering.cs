/*
 * Turns a styled text into an image of the text's own size, not the box's. Fit tries ever smaller
 * font sizes until the lines from Wrap go into the box, and leaves the size it settled on in the
 * shared font, where Render reads it to measure and paint. The fonts and the paint are shared
 * state, so calls on one instance must not overlap.
 */
using SkiaSharp;

namespace Quillon.Desktop.Drawing;

/// <summary>A text and all that decides its looks. Sizes are in pixels.</summary>
public readonly record struct TextStyle(
    string Text, float Size, int Width, int Height, bool Wraps, bool IsHeavy, TextAlign Align, Color Color, Color Stroke);

/// <summary>Sets a text in its box, wrapping and shrinking it to fit, and renders it just as large as it turned out.</summary>
public sealed class Lettering
{
    private const float LineSpacing = 1.22f;
    private const float CapHeight = 0.714f;
    private const float StrokeShare = 0.2f;
    private const float ShadowShare = 0.06f;
    private const float ShrinkStep = 0.95f;

    private readonly SKFont _heavy = Load("OpenSans-ExtraBold.ttf");
    private readonly SKFont _plain = Load("OpenSans-SemiBold.ttf");
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public SKImage Render(in TextStyle style)
    {
        var font = style.IsHeavy ? _heavy : _plain;
        var lines = Fit(style, font);
        // Half the stroke falls outside the glyphs, so the margin is that half rounded up, plus a
        // pixel: at size 40 the stroke is 8 wide and the margin 5.
        var margin = MathF.Ceiling(font.Size * StrokeShare / 2) + 1;
        var width = MathF.Ceiling(lines.Max(line => font.MeasureText(line)) + 2 * margin);
        var height = MathF.Ceiling(lines.Count * font.Size * LineSpacing + 2 * margin);
        using var surface = SKSurface.Create(new SKImageInfo((int)width, (int)height, SKColorType.Rgba8888, SKAlphaType.Premul));

        var (x, align) = style.Align switch
        {
            TextAlign.Left => (margin, SKTextAlign.Left),
            TextAlign.Right => (width - margin, SKTextAlign.Right),
            _ => (width / 2, SKTextAlign.Center),
        };

        void Paint(Color color, SKPaintStyle paintStyle, float drop)
        {
            (_paint.ColorF, _paint.Style, _paint.StrokeWidth) =
                (new SKColorF(color.R, color.G, color.B, color.A), paintStyle, font.Size * StrokeShare);
            for (var i = 0; i < lines.Count; i++)
            {
                // Lines spread evenly about the centre: two of them sit half a line height above
                // and below it. The baseline is half a capital's height further down, rounded to a
                // whole pixel.
                var middle = height / 2 + (i - (lines.Count - 1) / 2f) * font.Size * LineSpacing;
                surface.Canvas.DrawText(lines[i], x, MathF.Round(middle + font.Size * CapHeight / 2) + drop, align, font, _paint);
            }
        }

        if (style.Stroke.A > 0)
        {
            // The lowered copy is the shadow, and goes first so that the outline and the fill lie
            // over it.
            Paint(style.Stroke, SKPaintStyle.StrokeAndFill, font.Size * ShadowShare);
            Paint(style.Stroke, SKPaintStyle.StrokeAndFill, 0);
        }

        Paint(style.Color, SKPaintStyle.Fill, 0);
        return surface.Snapshot();
    }

    private static SKFont Load(string file) =>
        new(SKTypeface.FromStream(typeof(Lettering).Assembly.GetManifestResourceStream(file)))
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

    private static List<string> Fit(TextStyle style, SKFont font)
    {
        // Starting at the style's size undoes the shrinking of an earlier call. Each size, such as
        // 40, 38, 36.1, wraps afresh, and below 2 the lines are returned even if they overflow.
        for (font.Size = style.Size; ; font.Size *= ShrinkStep)
        {
            var lines = style.Text.Split('\n')
                .SelectMany(paragraph => style.Wraps ? Wrap(paragraph, font, style.Width) : [paragraph])
                .ToList();
            var height = font.Size * (1 + (lines.Count - 1) * LineSpacing);
            if (font.Size < 2 || (height <= style.Height + 1 && lines.All(line => font.MeasureText(line) <= style.Width)))
            {
                return lines;
            }
        }
    }

    private static IEnumerable<string> Wrap(string paragraph, SKFont font, float width)
    {
        var line = "";
        foreach (var word in paragraph.Split(' '))
        {
            // A word too wide for the box still gets its own line, which fails Fit's width test
            // and so shrinks the font.
            if (line.Length > 0 && font.MeasureText($"{line} {word}") > width)
            {
                yield return line;
                line = "";
            }

            line = line.Length > 0 ? $"{line} {word}" : word;
        }

        yield return line;
    }
}
