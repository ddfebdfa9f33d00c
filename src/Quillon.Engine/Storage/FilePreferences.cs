using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quillon.Engine.Storage;

/// <summary>Thrown when another running copy of the game holds the folder.</summary>
public sealed class FolderInUseException(string folder) : Exception($"Another copy of the game is already using {folder}.");

/// <summary>Preferences in <c>prefs.json</c>. Whenever the power goes, a whole document is on the disk.</summary>
public sealed class FilePreferences : Preferences, IDisposable
{
    // What a lock held by somebody else looks like on Linux, macOS and Windows.
    private static readonly int[] LockedResults = [11, 35, unchecked((int)0x80070020)];

    private readonly string _folder;
    private readonly ILog _log;
    private readonly FileStream? _lock;
    private readonly List<string> _unreadable = [];

    public FilePreferences(string folder, ILog log)
    {
        _folder = folder;
        _log = log;
        _lock = TakeLock();
        var current = Read(CurrentPath);
        var previous = Read(PreviousPath);
        if (current is null && previous is not null)
        {
            log.Write(LogLevel.Warning, $"Going on from the previous copy, {PreviousPath}.");
        }

        Start(current ?? (JObject?)previous?.DeepClone(), previous);
        Attempt("set an unreadable file aside", SetUnreadableAside);
    }

    private string CurrentPath => Path.Combine(_folder, "prefs.json");
    private string PreviousPath => Path.Combine(_folder, "prefs.previous.json");

    public void Dispose() => _lock?.Dispose();

    protected override void Write(string json) => Attempt("save", () =>
    {
        Directory.CreateDirectory(_folder);
        SetUnreadableAside();
        var temporary = CurrentPath + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(json));
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(CurrentPath))
        {
            File.Replace(temporary, CurrentPath, PreviousPath);
        }
        else
        {
            File.Move(temporary, CurrentPath);
        }
    });

    private static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private FileStream? TakeLock()
    {
        try
        {
            Directory.CreateDirectory(_folder);
            return new FileStream(Path.Combine(_folder, "prefs.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (LockedResults.Contains(exception.HResult))
        {
            throw new FolderInUseException(_folder);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            _log.Write(LogLevel.Error, $"Could not lock {_folder}: {exception.Message}");
            return null;
        }
    }

    private JObject? Read(string path)
    {
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidCastException || IsDiskTrouble(exception))
        {
            _log.Write(LogLevel.Error, $"Could not read {path}: {exception.Message}");
            _unreadable.Add(path);
            return null;
        }
    }

    // Until this has worked nothing is written, so a file that somebody might still mend is never lost.
    private void SetUnreadableAside()
    {
        while (_unreadable is [var path, ..])
        {
            var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
            if (File.Exists(path))
            {
                File.Move(path, aside);
                _log.Write(LogLevel.Warning, $"Kept it as {aside}.");
            }

            _unreadable.RemoveAt(0);
        }
    }

    private void Attempt(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            _log.Write(LogLevel.Error, $"Could not {what} in {_folder}: {exception.Message}");
        }
    }
}
