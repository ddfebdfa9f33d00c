using System.Diagnostics;
using Newtonsoft.Json.Linq;

namespace Quillon.Playtest.Soak;

/// <summary>The published executable, started on a screen with a data folder of its own, and watched from outside.</summary>
public sealed class RunningGame : IDisposable
{
    private const string Title = "^Quillon$";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly VirtualScreen _screen;
    private readonly string _folder;
    private readonly Process _process;
    private readonly List<string> _log = [];
    private readonly HashSet<int> _threads = [];

    /// <summary>Starts it, on the first <paramref name="cores"/> cores if that is given, and waits for its window.</summary>
    public RunningGame(VirtualScreen screen, string executable, string dataHome, int? cores)
    {
        (_screen, _folder) = (screen, Path.Combine(dataHome, "Quillon"));
        var start = cores is { } count
            ? new ProcessStartInfo("taskset", ["-c", $"0-{count - 1}", executable])
            : new ProcessStartInfo(executable);
        (start.RedirectStandardOutput, start.RedirectStandardError, start.WorkingDirectory) = (true, true, "/");
        start.Environment["DISPLAY"] = screen.Display;
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
        if (!Wait.Until(() => FindWindow() is not null || HasExited, Patience) || HasExited)
        {
            throw new SoakFailure($"no window opened. {string.Join('\n', Log)}");
        }

        Window = FindWindow()!;
    }

    public int Id => _process.Id;

    public string Window { get; }

    public bool HasExited => _process.HasExited;

    public IReadOnlyList<string> Log
    {
        get
        {
            lock (_log)
            {
                return [.. _log];
            }
        }
    }

    /// <summary>Whether the window is still there to be driven.</summary>
    public bool IsShowing => !HasExited && _screen.Run("xdotool", "getwindowname", Window).Ok;

    /// <summary>Every thread of the game seen so far, by the number that the kernel gives it in its log.</summary>
    public IReadOnlySet<int> Threads => _threads;

    /// <summary>What it holds in memory now, and the most that it has held, in megabytes.</summary>
    public (double Resident, double Peak) Memory()
    {
        _threads.Add(Id);
        _threads.UnionWith(Directory.GetDirectories($"/proc/{Id}/task").Select(task => int.Parse(Path.GetFileName(task))));
        var status = File.ReadAllLines($"/proc/{Id}/status");
        double Field(string name) =>
            long.Parse(status.First(line => line.StartsWith(name)).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
        return (Field("VmRSS:"), Field("VmHWM:"));
    }

    /// <summary>The saved profile, as it is on disk now; null while there is none.</summary>
    public JObject? Profile()
    {
        var path = Path.Combine(_folder, "prefs.json");
        try
        {
            return JObject.Parse(JObject.Parse(File.ReadAllText(path))[Database.Key]!.Value<string>()!);
        }
        catch (Exception exception) when (exception is IOException or Newtonsoft.Json.JsonException or NullReferenceException)
        {
            return null;
        }
    }

    /// <summary>The names of the analytics events recorded after <paramref name="since"/>.</summary>
    public List<string> EventsSince(DateTimeOffset since)
    {
        var path = Path.Combine(_folder, "events.jsonl");
        if (!File.Exists(path))
        {
            return [];
        }

        var names = new List<string>();
        foreach (var line in File.ReadAllLines(path))
        {
            try
            {
                var entry = JObject.Parse(line);
                if (entry.Value<DateTime>("time") > since.UtcDateTime)
                {
                    names.Add(entry.Value<string>("name")!);
                }
            }
            catch (Newtonsoft.Json.JsonException)
            {
                // The game may be in the middle of writing its last line.
            }
        }

        return names;
    }

    /// <summary>Closes the window as a player would, and says how the process ended.</summary>
    public int? Close()
    {
        _screen.Run("xdotool", "windowactivate", "--sync", Window, "key", "alt+F4");
        if (!_process.WaitForExit(Patience))
        {
            return null;
        }

        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }

        _process.Dispose();
    }

    private string? FindWindow()
    {
        var (ok, output) = _screen.Run("xdotool", "search", "--onlyvisible", "--name", Title);
        return ok ? output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() : null;
    }

    private void Keep(string? line)
    {
        if (line is not null)
        {
            lock (_log)
            {
                _log.Add(line);
            }
        }
    }
}
