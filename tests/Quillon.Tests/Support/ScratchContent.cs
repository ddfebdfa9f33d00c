namespace Quillon.Tests.Support;

/// <summary>A copy of the shipped tables and sheets that a test may spoil.</summary>
public sealed class ScratchContent : IDisposable
{
    private readonly TempFolder _folder = new();

    public ScratchContent()
    {
        Copy("tables", ".json");
        Copy("sheets", ".tsv");
    }

    public string Root => _folder.Root;

    /// <summary>The folder as it is now, with nothing loaded from it yet.</summary>
    public ContentFolder Open() => new(Root);

    public string Read(string file) => Open().ReadText(file);

    public void Write(string file, string text) => _folder.Write(file, text);

    /// <summary>Replaces the first match of a pattern, which must be there.</summary>
    public void Edit(string file, string pattern, string replacement)
    {
        var regex = new System.Text.RegularExpressions.Regex(pattern);
        var text = Read(file);
        Write(file, regex.IsMatch(text)
            ? regex.Replace(text, replacement, 1)
            : throw new ArgumentException($"No {pattern} in {file}."));
    }

    public void Dispose() => _folder.Dispose();

    private void Copy(string folder, string extension)
    {
        foreach (var file in ContentFolder.Shipped.Names(folder, extension).Select(name => $"{folder}/{name}{extension}"))
        {
            Write(file, ContentFolder.Shipped.ReadText(file));
        }
    }
}
