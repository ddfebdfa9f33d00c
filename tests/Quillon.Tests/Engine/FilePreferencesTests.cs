namespace Quillon.Tests.Engine;

public sealed class FilePreferencesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly StrictLog _log = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{\"Key\":\"cut of")]
    [InlineData("[1,2]")]
    [InlineData("{}{}")]
    public void AnUnreadableFileIsKeptAsideAndThePreviousCopyIsUsed(string broken)
    {
        Save("older", "newer");
        _folder.Write("prefs.json", broken);

        using var store = Open();
        store.Flush();

        Assert.Equal("older", store.GetString("Key"));
        Assert.Equal(broken, File.ReadAllText(_folder.PathOf("prefs.json.unreadable-1")));
        Assert.NotEmpty(_log.Lines);
    }

    [Fact]
    public void AFailedWriteIsReportedLeavesTheFileWholeAndIsTriedAgain()
    {
        Save("2027-01-01T00:00:00");
        var obstacle = Directory.CreateDirectory(_folder.PathOf("prefs.json.tmp"));
        using (var store = Open())
        {
            Assert.Equal("2027-01-01T00:00:00", store.GetString("Key"));
            store.SetInt("Count", 7);
            store.Flush();
            store.WaitForWrites();
            Assert.Contains("Could not save", Assert.Single(_log.Lines));
            Assert.Equal("{\"Key\":\"2027-01-01T00:00:00\"}", File.ReadAllText(_folder.PathOf("prefs.json")));

            obstacle.Delete();
            store.Flush();
        }

        using var reopened = Open();
        Assert.Equal(7, reopened.GetInt("Count"));
    }

    [Fact]
    public void ASecondCopyOfTheGameIsTurnedAway()
    {
        using var first = Open();

        Assert.Throws<FolderInUseException>(Open);
    }

    private FilePreferences Open() => new(_folder.Root, _log);

    private void Save(params string[] values)
    {
        using var store = Open();
        foreach (var value in values)
        {
            store.SetString("Key", value);
            store.Flush();
            store.WaitForWrites();
        }
    }
}
