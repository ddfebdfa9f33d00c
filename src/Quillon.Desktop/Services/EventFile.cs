/*
 * Records analytics events, user properties and attribution events in one file, each as a JSON
 * object on its own line. They all go through Append, which adds the time and, once the file has
 * passed its limit, has ForgetOlderHalf cut it down. File errors stop in Append, so a full disk
 * costs events but does not stop the game.
 */
using Newtonsoft.Json;
using Quillon.Scripts.Services;

namespace Quillon.Desktop.Services;

/// <summary>
/// The analytics and attribution services, as a file of JSON lines. Nothing leaves the machine, and no key is written.
/// </summary>
public sealed class EventFile(string folder, TimeProvider clock, ILog log) : IAnalyticsSdk, IAttributionSdk
{
    public const string Name = "events.jsonl";

    /// <summary>On reaching this size, the file forgets its older half.</summary>
    public const int MostBytes = 512 * 1024;

    private readonly string _path = Path.Combine(folder, Name);
    private bool _hasComplained;

    /// <summary>Never raised: nobody pushes messages to a desktop.</summary>
    public Relay<string> TokenReceived { get; } = new();

    public void CheckDependencies(Action<bool> answer) => answer(true);

    /// <summary>
    /// DistinctBy keeps the first of several parameters with one name; ToDictionary would throw on
    /// the duplicate.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) =>
        Append("event", name, parameters.DistinctBy(each => each.Name).ToDictionary(each => each.Name, each => each.Value));

    public void SetUserProperty(string name, string value) => Append("property", name, value);

    public void Start(string appId, string devKey, bool wantsConversionData) { }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Append("attribution", name, values);

    public void SetUninstallToken(string token) { }

    private void Append(string kind, string name, object data)
    {
        try
        {
            File.AppendAllText(_path, JsonConvert.SerializeObject(new { time = clock.GetUtcNow(), kind, name, data }) + "\n");
            if (new FileInfo(_path).Length > MostBytes)
            {
                ForgetOlderHalf();
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only the first failure is logged, though each later event still tries the file.
            if (!_hasComplained)
            {
                _hasComplained = true;
                log.Write(LogLevel.Warning, $"Events cannot be recorded. {exception.Message}");
            }
        }
    }

    private void ForgetOlderHalf()
    {
        // The last 262,144 bytes usually begin in the middle of a line, so what remains of that
        // line is dropped up to its newline. With no newline, IndexOf gives -1 and the whole half
        // is kept.
        var newer = File.ReadAllBytes(_path).AsSpan()[^(MostBytes / 2)..];
        File.WriteAllBytes(_path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
