using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quillon.Engine.Storage;

/// <summary>A small key-value store that outlasts the process, as of its last <see cref="Flush"/>.</summary>
public abstract class Preferences
{
    private JObject _values = [];
    private JObject _previous = [];
    private readonly List<string> _keptAside = [];
    private volatile string? _trouble;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string? GetString(string key) => TextOf(_values[key]);

    /// <summary>The value in the copy that was kept from before the last flush of the previous run.</summary>
    public string? GetPreviousString(string key) => TextOf(_previous[key]);

    public void SetString(string key, string value) => _values[key] = value;

    public int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), out var value) ? value : fallback;

    public void SetInt(string key, int value) => _values[key] = value;

    /// <summary>Sends the values to the disk. The text is made here; where the writing happens is the store's affair.</summary>
    public void Flush() => Write(_values.ToString(Formatting.None));

    /// <summary>Why the last write did not reach the disk, in a player's words; null while writes land. Any thread may ask.</summary>
    public string? Trouble => _trouble;

    /// <summary>The file that the values are kept in.</summary>
    public virtual string Location => "prefs.json";

    /// <summary>Stored documents that could not be read at the start, by the paths under which they are kept.</summary>
    public IReadOnlyList<string> KeptAside => _keptAside;

    /// <summary>Returns once every flush so far has reached the disk, or failed to.</summary>
    public virtual void WaitForWrites() { }

    /// <summary>Parses a stored document, leaving texts that look like dates alone.</summary>
    protected static JObject Parse(string json) =>
        JsonConvert.DeserializeObject<JObject>(json, new JsonSerializerSettings { DateParseHandling = DateParseHandling.None })
        ?? throw new JsonException("The document is empty.");

    protected void Start(JObject? values, JObject? previous) => (_values, _previous) = (values ?? [], previous ?? []);

    protected abstract void Write(string json);

    protected void Report(string? trouble) => _trouble = trouble;

    protected void KeepAside(string name) => _keptAside.Add(name);

    private static string? TextOf(JToken? value) =>
        value?.Type == JTokenType.String ? (string?)value : value?.ToString(Formatting.None);
}
