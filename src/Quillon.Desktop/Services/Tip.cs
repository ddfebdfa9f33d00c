namespace Quillon.Desktop.Services;

/// <summary>What a house ad has to say: a piece of advice, with a large picture between two small ones.</summary>
public sealed record Tip(string Title, string Text, string Colour, string Picture, string Left, string Right)
{
    private const string File = "tables/tips.json";

    public Color Backdrop => Color.TryParse(Colour) ?? throw new ContentException(File, $"'{Colour}' is not a colour");

    public static IReadOnlyList<Tip> All(ContentFolder content) =>
        content.Load(File, static (content, file) => content.ReadJson<Tip[]>(file));
}
