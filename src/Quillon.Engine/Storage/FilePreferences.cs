using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quillon.Engine.Storage;

/// <summary>Thrown when another running copy of the game holds the folder.</summary>
public sealed class FolderInUseException(string folder) : Exception($"Another copy of the game is already using {folder}.");

/// <summary>
/// Preferences in <c>prefs.json</c>. Whenever the power goes, a whole document is on the disk. Flushes are written on a
/// thread of the store's own, in order; one that fails leaves the files as they were, says why in <see cref="Preferences.Trouble"/>,
/// and the next flush tries again. Only one copy of the game writes a folder: a copy that finds another one there writes
/// nothing more in that run, as what it holds is older than what the other saved.
/// </summary>
public sealed class FilePreferences : Preferences, IDisposable
{
    // What a lock held by somebody else looks like on Linux, macOS and Windows.
    private static readonly int[] LockedResults = [11, 35, unchecked((int)0x80070020)];

    private readonly string _folder;
    private readonly ILog _log;
    private readonly List<(string Path, string Aside)> _unreadable = [];
    private readonly WriteQueue _writes;
    private readonly Stamp? _found;
    private FileStream? _lock;
    private bool _isShutOut;

    public FilePreferences(string folder, ILog log)
    {
        _folder = folder;
        _log = log;
        _lock = TakeLock();
        _found = Stamp.Of(CurrentPath);
        var current = Read(CurrentPath);
        var previous = Read(PreviousPath);
        if (current is null && previous is not null)
        {
            log.Write(LogLevel.Warning, $"Going on from the previous copy, {PreviousPath}.");
        }

        Start(current ?? (JObject?)previous?.DeepClone(), previous);
        if (_lock is not null)
        {
            Attempt(SetUnreadableAside);
        }

        _writes = new WriteQueue("Saves", WriteNow, exception => Tell(SaveTrouble.Unforeseen, exception.ToString()));
    }

    private string CurrentPath => Path.Combine(_folder, "prefs.json");
    private string PreviousPath => Path.Combine(_folder, "prefs.previous.json");
    private string TemporaryPath => CurrentPath + ".tmp";

    public override string Location => CurrentPath;

    public override void WaitForWrites() => _writes.Drain();

    /// <summary>Waits for the last write.</summary>
    public void Dispose()
    {
        _writes.Dispose();
        _lock?.Dispose();
    }

    protected override void Write(string json) => _writes.Post(json);

    private static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // On the store's thread.
    private void WriteNow(string json)
    {
        if (_isShutOut)
        {
            return;
        }

        try
        {
            Attempt(() =>
            {
                _lock ??= LockUnchangedFolder();
                Directory.CreateDirectory(_folder);
                SetUnreadableAside();
                WriteWhole(json);
            });
        }
        catch (FolderInUseException)
        {
            _isShutOut = true;
            Tell(SaveTrouble.FolderInUse);
        }
    }

    // A copy that could not lock the folder at start may take it later, once the copy that saved there in between has quit.
    private FileStream LockUnchangedFolder()
    {
        var held = LockFolder();
        if (Stamp.Of(CurrentPath) != _found)
        {
            held.Dispose();
            throw new FolderInUseException(_folder);
        }

        return held;
    }

    private void WriteWhole(string json)
    {
        try
        {
            using (var stream = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(json));
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(CurrentPath))
            {
                File.Replace(TemporaryPath, CurrentPath, PreviousPath);
            }
            else
            {
                File.Move(TemporaryPath, CurrentPath);
            }
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // Half a file on a full disk only takes the room that the next attempt needs.
            Attempt(() => File.Delete(TemporaryPath), quietly: true);
            throw;
        }
    }

    private FileStream? TakeLock()
    {
        try
        {
            return LockFolder();
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Tell(SaveTrouble.Describe(exception), exception.Message);
            return null;
        }
    }

    private FileStream LockFolder()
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
            var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
            _unreadable.Add((path, aside));
            KeepAside(aside);
            return null;
        }
    }

    // Until this has worked nothing is written, so a file that somebody might still mend is never lost.
    private void SetUnreadableAside()
    {
        while (_unreadable is [var (path, aside), ..])
        {
            if (File.Exists(path))
            {
                File.Move(path, aside);
                _log.Write(LogLevel.Warning, $"Kept it as {aside}.");
            }

            _unreadable.RemoveAt(0);
        }
    }

    private void Attempt(Action action, bool quietly = false)
    {
        try
        {
            action();
            if (!quietly)
            {
                Tell(null);
            }
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            if (!quietly)
            {
                Tell(SaveTrouble.Describe(exception), exception.Message);
            }
        }
    }

    // One console line when saving stops working, or stops for another reason, and one when it works again.
    private void Tell(string? trouble, string? detail = null)
    {
        if (trouble == Trouble)
        {
            return;
        }

        if (trouble is null)
        {
            _log.Write(LogLevel.Info, $"Saving in {_folder} works again.");
        }
        else
        {
            _log.Write(LogLevel.Error, $"Could not save in {_folder}: {detail ?? trouble}");
        }

        Report(trouble);
    }

    /// <summary>Tells whether a file has been written since it was last looked at.</summary>
    private readonly record struct Stamp(long Length, DateTime Written)
    {
        public static Stamp? Of(string path) =>
            new FileInfo(path) is { Exists: true } file ? new Stamp(file.Length, file.LastWriteTimeUtc) : null;
    }
}
