/*
 * Holds a colour as an immutable value, with conversions from packed and textual hex and helpers
 * that return changed copies.
 */
using System.Globalization;

namespace Quillon.Engine.Rendering;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads <c>#RRGGBB</c> or <c>#RRGGBBAA</c>.</summary>
    public static Color? TryParse(string text)
    {
        // A missing #, another length or a digit that is not hex gives null rather than an
        // exception.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var value))
        {
            return null;
        }

        // With eight digits the last two are the opacity, so #FF000080 shifts down to FF0000 and
        // takes 128 / 255, about 0.5.
        return digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 0xFF) / 255f);
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, lighter above.</summary>
    public Color Shaded(float factor) => new(Math.Min(1, R * factor), Math.Min(1, G * factor), Math.Min(1, B * factor), A);
}
