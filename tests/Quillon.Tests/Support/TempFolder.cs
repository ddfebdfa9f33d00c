/*
 * Makes a uniquely named folder under the system's temporary path on creation, and deletes it with
 * all its contents on Dispose.
 */
namespace Quillon.Tests.Support;

/// <summary>A folder that is gone when the test is.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("quillon-").FullName;

    public string PathOf(string file) => Path.Combine(Root, file);

    public void Write(string file, string text)
    {
        // The file may lie in a subfolder, which WriteAllText would not create.
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllText(PathOf(file), text);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
