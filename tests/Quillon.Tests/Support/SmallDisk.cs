using System.Diagnostics;

namespace Quillon.Tests.Support;

/// <summary>A tiny file system of its own, which can be filled up or made read-only as a real disk can. It needs root.</summary>
public sealed class SmallDisk : IDisposable
{
    private const string Size = "size=64k";

    public SmallDisk() => Run("mount", "-t", "tmpfs", "-o", Size, "tmpfs", Root);

    public string Root { get; } = Directory.CreateTempSubdirectory("quillon-disk-").FullName;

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

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{command} {string.Join(' ', arguments)}: {error}");
        }
    }
}
