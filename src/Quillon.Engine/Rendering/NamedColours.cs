namespace Quillon.Engine.Rendering;

/// <summary>What the <c>colour</c> lines of a model or an effect have named so far.</summary>
internal sealed class NamedColours
{
    private readonly Dictionary<string, Color> _colours = [];

    public void Define(ContentLine line) => _colours[line[1]] = Read(line, line[2]);

    /// <summary>Reads a name or a hex colour, shaded if it is followed by <c>*factor</c>.</summary>
    public Color Read(ContentLine line, string text)
    {
        var words = text.Split('*');
        var colour = _colours.TryGetValue(words[0], out var named) ? named : line.ToColor(words[0]);
        return words.Length > 1 ? colour.Shaded(line.ToNumber(words[1])) : colour;
    }
}
