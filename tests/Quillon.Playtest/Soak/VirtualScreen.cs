/*
 * Starts an Xvfb server and then openbox on it as child processes, and runs commands against that
 * display. The order in the constructor matters: the server reports its display number, the
 * manager is started with that number in DISPLAY, and xdotool is asked until it gets an answer.
 * Dispose ends both processes.
 */
using System.Diagnostics;

namespace Quillon.Playtest.Soak;

/// <summary>An X display of its own with a window manager, where the real game can be started and driven.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const string Size = "1280x1080x24";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Process _server;
    private readonly Process _manager;

    public VirtualScreen()
    {
        // With -displayfd 1 the server picks a free display number itself and writes it to
        // standard output once it is ready, so displays side by side do not clash.
        var server = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", Size])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _server = Process.Start(server)!;
        // Error output is read only to be dropped; a full pipe would block the server.
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        var number = _server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.");
        Display = $":{number.Trim()}";

        var manager = new ProcessStartInfo("openbox") { RedirectStandardOutput = true, RedirectStandardError = true };
        manager.Environment["DISPLAY"] = Display;
        _manager = Process.Start(manager)!;
        _manager.OutputDataReceived += (_, _) => { };
        _manager.ErrorDataReceived += (_, _) => { };
        _manager.BeginOutputReadLine();
        _manager.BeginErrorReadLine();
        if (!Wait.Until(() => Run("xdotool", "get_num_desktops").Ok, Patience))
        {
            throw new InvalidOperationException("The window manager did not start.");
        }
    }

    public string Display { get; }

    /// <summary>Runs a command on this display, and gives what it printed.</summary>
    public (bool Ok, string Output) Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Display;
        using var process = Process.Start(start)!;
        // Both pipes are drained at once, because a command that fills the one nobody reads would
        // never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode == 0, output.Result);
    }

    public void Dispose()
    {
        // The manager goes first, being a client of the server.
        foreach (var process in new[] { _manager, _server })
        {
            if (!process.HasExited)
            {
                process.Kill();
                process.WaitForExit();
            }

            process.Dispose();
        }
    }
}
