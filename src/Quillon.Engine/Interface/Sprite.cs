using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillon.Engine.Interface;

/// <summary>What the game knows of a picture. The pixels are the renderer's business.</summary>
public sealed partial class Sprite
{
    public const string PortraitPrefix = "portrait:";
    private const float PortraitSide = 320;

    public required string Name { get; init; }

    /// <summary>The size it was drawn at, in canvas units.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The left, top, right and bottom edges that do not stretch; all zero unless it is sliced.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The model that a portrait is rendered from.</summary>
    public Model? Model { get; init; }

    public string File => FileOf(Name);

    /// <summary>Loads an SVG by its path in <c>content/art</c>, or a portrait as <c>portrait:units/farmer:3</c>.</summary>
    public static Sprite Load(ContentFolder content, string name) => content.Load(name, Read);

    private static string FileOf(string name) => $"art/{name}.svg";

    private static Sprite Read(ContentFolder content, string name)
    {
        if (name.StartsWith(PortraitPrefix, StringComparison.Ordinal))
        {
            var model = Model.Load(content, name[PortraitPrefix.Length..]);
            return new Sprite { Name = name, Size = new Vector2(PortraitSide), Model = model };
        }

        var svg = content.ReadText(FileOf(name));
        var viewBox = FourNumbers(ViewBox().Match(svg)) ?? throw new ContentException(FileOf(name), "no viewBox");
        var border = FourNumbers(Slice().Match(svg)) ?? default;
        return new Sprite { Name = name, Size = new Vector2(viewBox.Z, viewBox.W), Border = border };
    }

    private static Vector4? FourNumbers(Match match) => match.Success
        ? new Vector4([.. match.Groups[1].Captures.Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture))])
        : null;

    [GeneratedRegex("""viewBox="(?:(-?[\d.]+) ?){4}["]""")]
    private static partial Regex ViewBox();

    [GeneratedRegex("""data-slice="(?:([\d.]+) ?){4}["]""")]
    private static partial Regex Slice();
}
