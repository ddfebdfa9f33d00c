/*
 * Turns a template's name into its JSON values. Find splits the name at the last slash into a file
 * and a key, and the private Read fetches the base first and lays the entry's own values over it.
 * Entries has the folder keep each parsed file under its path.
 */
using Newtonsoft.Json.Linq;

namespace Quillon.Scripts.Content;

/// <summary>Finds the JSON of a template, with whatever it inherits from its "base" filled in.</summary>
internal static class TemplateSource
{
    public const string Class = "class";
    private const string Base = "base";

    /// <summary>
    /// Entries that serve only as bases are listed too; callers that want usable templates must
    /// look for a class.
    /// </summary>
    public static IEnumerable<string> Names(ContentFolder content) => content.Names("templates", ".json")
        .SelectMany(group => Entries(content, $"templates/{group}.json").Properties().Select(entry => $"{group}/{entry.Name}"));

    public static bool Exists(ContentFolder content, string name) => Find(content, name) is not null;

    public static Dictionary<string, JToken> Read(ContentFolder content, string name) => Read(content, name, heirs: []);

    public static ContentException Error(string name, string problem) => new(FileOf(name), $"'{KeyOf(name)}': {problem}");

    /// <summary>
    /// The heirs are the names already being read. If a has base b and b has base a, the third call
    /// reads a with heirs a and b, and throws instead of recursing for ever.
    /// </summary>
    private static Dictionary<string, JToken> Read(ContentFolder content, string name, string[] heirs)
    {
        var entry = Find(content, name) ?? throw Error(name, "there is no such template");
        Dictionary<string, JToken> values = [];
        if (entry[Base]?.ToString() is { } written)
        {
            // A base without a slash is sought in the same file: "tier1" in enemies/bat/tier2
            // means enemies/bat/tier1.
            var baseName = written.Contains('/') ? written : $"{GroupOf(name)}/{written}";
            // Checked before recursing, so that the error names the template with the bad base.
            if (heirs.Contains(name) || !Exists(content, baseName))
            {
                throw Error(name, heirs.Contains(name) ? "it is its own base" : $"there is no base '{written}'");
            }

            values = Read(content, baseName, [.. heirs, name]);
        }

        // An own value replaces the inherited one whole; nested objects are not merged. The class
        // is inherited in the same way.
        foreach (var property in entry.Properties().Where(property => property.Name != Base))
        {
            values[property.Name] = property.Value;
        }

        return values;
    }

    /// <summary>
    /// A missing file, a missing key and an entry that is not an object all give null.
    /// </summary>
    private static JObject? Find(ContentFolder content, string name) =>
        content.Exists(FileOf(name)) ? Entries(content, FileOf(name))[KeyOf(name)] as JObject : null;

    /// <summary>
    /// The parsed object is shared between reads, so its tokens must not be changed.
    /// </summary>
    private static JObject Entries(ContentFolder content, string file) => content.Load(file, static (content, file) =>
        content.ReadJson<JToken>(file) as JObject ?? throw new ContentException(file, "expected an object of templates"));

    private static string FileOf(string name) => $"templates/{GroupOf(name)}.json";

    /// <summary>
    /// Without a slash LastIndexOf gives -1, which Max raises to 0 so that the range does not
    /// throw.
    /// </summary>
    private static string GroupOf(string name) => name[..Math.Max(0, name.LastIndexOf('/'))];

    private static string KeyOf(string name) => name[(name.LastIndexOf('/') + 1)..];
}
