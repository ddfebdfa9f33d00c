using System.Collections.Concurrent;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Quillon.Engine.Storage;

/// <summary>Broken content, named by its file.</summary>
public sealed class ContentException(string file, string problem) : Exception($"content/{file}: {problem}");

/// <summary>The authored files. What is loaded from them never changes, so any number of worlds can share one folder.</summary>
public sealed class ContentFolder(string root)
{
    private readonly ConcurrentDictionary<(Type, string), object> _loaded = new();

    /// <summary>The folder beside the executable, or the one that <c>QUILLON_CONTENT</c> names.</summary>
    public static ContentFolder Shipped { get; } =
        new(Environment.GetEnvironmentVariable("QUILLON_CONTENT") ?? Path.Combine(AppContext.BaseDirectory, "content"));

    public string Root => root;

    /// <summary>Settings under which a misspelt field is an error.</summary>
    public static JsonSerializerSettings StrictJson(params JsonConverter[] converters) => new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        Converters = [new StringEnumConverter(), .. converters],
    };

    public bool Exists(string file) => File.Exists(Path.Combine(root, file));

    public string ReadText(string file) =>
        Exists(file) ? File.ReadAllText(Path.Combine(root, file)) : throw new ContentException(file, "the file is missing");

    public T ReadJson<T>(string file, params JsonConverter[] converters)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(ReadText(file), StrictJson(converters))
                ?? throw new ContentException(file, "the file is empty");
        }
        catch (JsonException exception)
        {
            throw new ContentException(file, exception.Message);
        }
    }

    /// <summary>The lines of a file in one of our word-based formats, without blanks and <c>//</c> comments.</summary>
    public IReadOnlyList<ContentLine> ReadLines(string file) => Load(file, static (content, file) => content.ReadText(file)
        .Split('\n')
        .Select((text, index) => new ContentLine(file, index + 1, text.Split("//")[0]))
        .Where(line => line.Count > 0)
        .ToList());

    /// <summary>The names under a folder and its subfolders, in order, without the folder and the extension.</summary>
    public IEnumerable<string> Names(string folder, string extension)
    {
        var path = Path.Combine(root, folder);
        return (Directory.Exists(path) ? Directory.GetFiles(path, "*" + extension, SearchOption.AllDirectories) : [])
            .Select(file => Path.GetRelativePath(path, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>Loads an asset the first time it is asked for, and gives the same one ever after.</summary>
    public T Load<T>(string name, Func<ContentFolder, string, T> load) where T : class =>
        (T)_loaded.GetOrAdd((typeof(T), name), static (key, how) => how.load(how.Item1, key.Item2), (this, load));
}
