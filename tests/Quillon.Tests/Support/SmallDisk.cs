using System.Diagnostics;

namespace Quillon.Tests.Support;

/// <summary>
/// A tiny file system of its own, which can be filled up or made read-only as a real disk can. It is mounted, so it needs
/// Linux and root: see <see cref="Unavailable"/>.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private const string Size = "size=64k";

    public SmallDisk()
    {
        Root = Directory.CreateTempSubdirectory("quillon-disk-").FullName;
        try
        {
            Run("mount", "-t", "tmpfs", "-o", Size, "tmpfs", Root);
        }
        catch
        {
            Directory.Delete(Root);
            throw;
        }
    }

    /// <summary>Why no disk can be made on this machine, or null where one can.</summary>
    public static string? Unavailable { get; } = WhyUnavailable();

    public string Root { get; }

    public void MakeReadOnly() => Run("mount", "-o", $"remount,ro,{Size}", Root);

    public void MakeWritable() => Run("mount", "-o", $"remount,rw,{Size}", Root);

    /// <summary>Leaves no room for a file of more than a few bytes.</summary>
    public string Fill()
    {
        var filler = Path.Combine(Root, "filler");
        using var file = File.Create(filler);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                file.Write(block);
                file.Flush();
            }
        }
        catch (IOException)
        {
            return filler;
        }
    }

    public void Dispose()
    {
        Run("umount", "--lazy", Root);
        Directory.Delete(Root);
    }

    private static string? WhyUnavailable()
    {
        if (!OperatingSystem.IsLinux())
        {
            return "It needs a small disk of its own, which is mounted as only Linux can.";
        }

        if (!Environment.IsPrivilegedProcess)
        {
            return "It needs a small disk of its own, and only root may mount one.";
        }

        try
        {
            new SmallDisk().Dispose();
            return null;
        }
        catch (Exception exception) when (exception is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return $"It needs a small disk of its own, and this machine does not let root mount one: {exception.Message}";
        }
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{command} {string.Join(' ', arguments)}: {error.Trim()}");
        }
    }
}
