/*
 * Checks that saved preferences survive damaged files, failed writes and a second copy of the game
 * in the same folder. Values are set in memory, Flush starts the write, and WaitForWrites must
 * return before a test looks at the files or at Trouble. A store holds its folder until it is
 * disposed, so tests close one before they open the next to see what really reached the disk.
 */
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
        // Each value is written separately, so "older" becomes the previous copy when "newer"
        // lands.
        Save("older", "newer");
        _folder.Write("prefs.json", broken);

        using var store = Open();
        // A flush straight after the recovery must not disturb the recovered value or the file
        // kept aside.
        store.Flush();

        Assert.Equal("older", store.GetString("Key"));
        Assert.Equal(broken, File.ReadAllText(_folder.PathOf("prefs.json.unreadable-1")));
        Assert.NotEmpty(_log.Lines);
    }

    [Fact]
    public void AFailedWriteIsReportedLeavesTheFileWholeAndIsTriedAgain()
    {
        Save("2027-01-01T00:00:00");
        // A folder under the name of the temporary file makes the write fail before prefs.json is
        // touched.
        var obstacle = Directory.CreateDirectory(_folder.PathOf("prefs.json.tmp"));
        using (var store = Open())
        {
            // Text that looks like a date must come back exactly as it was saved.
            Assert.Equal("2027-01-01T00:00:00", store.GetString("Key"));
            store.SetInt("Count", 7);
            store.Flush();
            store.WaitForWrites();
            Assert.Contains("Could not save", Assert.Single(_log.Lines));
            Assert.Equal("{\"Key\":\"2027-01-01T00:00:00\"}", File.ReadAllText(_folder.PathOf("prefs.json")));

            obstacle.Delete();
            // Nothing new is set, so this flush has to retry the count left over from the failure.
            // There is no wait either, so Dispose must see the write through.
            store.Flush();
        }

        using var reopened = Open();
        Assert.Equal(7, reopened.GetInt("Count"));
    }

    public enum Obstacle
    {
        FullDisk,
        ReadOnlyDisk,
        FileInTheWay,
    }

    [OwnDiskTheory]
    [InlineData(Obstacle.FullDisk, "the disk is full")]
    [InlineData(Obstacle.ReadOnlyDisk, "the folder is read-only")]
    public void AWriteThatCannotLandOnItsDiskSaysWhyTouchesNothingAndTheNextOneLandsOnceItCan(Obstacle obstacle, string cause)
    {
        using var disk = new SmallDisk();
        CannotLandThenLands(disk.Root, obstacle, cause, disk);
    }

    [Fact]
    public void AWriteThatFindsAFileWhereItsFolderShouldBeSaysWhyTouchesNothingAndTheNextOneLandsOnceItCan() =>
        CannotLandThenLands(_folder.Root, Obstacle.FileInTheWay, "a file stands where the game's folder should be");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACopyThatFoundAnotherSavingInItsFolderNeverWritesThereAgain(bool triesWhileTheOtherRuns)
    {
        // Neither copy can lock the folder as it starts.
        var folder = _folder.PathOf("Quillon");
        // A plain file under the folder's name keeps both stores from creating it.
        File.WriteAllText(folder, "");
        using var first = new FilePreferences(folder, _log);
        using var second = new FilePreferences(folder, _log);
        File.Delete(folder);

        // The first to write once the way is clear takes the folder.
        WriteAndWait(first, "the first copy's progress");
        // In the other case the second copy makes no attempt until the first is gone, and must
        // find out even then that the folder was used.
        if (triesWhileTheOtherRuns)
        {
            WriteAndWait(second, "the second copy's older state");
            Assert.Equal(SaveTrouble.FolderInUse, second.Trouble);
        }

        // The folder is free from here on, but the second copy's state is older than what was
        // saved, so it must still be refused.
        first.Dispose();
        WriteAndWait(second, "the second copy's older state");
        Assert.Equal(SaveTrouble.FolderInUse, second.Trouble);
        // Closing the refused copy must not write its state either, as the restart below shows.
        second.Dispose();

        using var restarted = new FilePreferences(folder, _log);
        Assert.Equal("the first copy's progress", restarted.GetString("Key"));
        Assert.Null(restarted.Trouble);
    }

    [Fact]
    public void AFolderThatComesBackHoldingASavedGameIsNotWrittenOverByTheNewPlayerStartedWithoutIt()
    {
        var folder = _folder.PathOf("Quillon");
        SaveIn(folder, "a long game");
        // The saved game is out of reach when the store opens, so the store starts empty like a
        // new player's.
        Directory.Move(folder, folder + ".away");
        File.WriteAllText(folder, "");
        using (var store = new FilePreferences(folder, _log))
        {
            Assert.Null(store.GetString("Key"));
            File.Delete(folder);
            Directory.Move(folder + ".away", folder);

            WriteAndWait(store, "a new player");
            // No other copy is running here; finding a saved game that it never read is enough to
            // make the store refuse.
            Assert.Equal(SaveTrouble.FolderInUse, store.Trouble);
        }

        using var restarted = new FilePreferences(folder, _log);
        Assert.Equal("a long game", restarted.GetString("Key"));
    }

    [Fact]
    public void ASecondCopyOfTheGameIsTurnedAway()
    {
        using var first = Open();

        // The first store is held until the test ends, so the constructor of the second must
        // throw.
        Assert.Throws<FolderInUseException>(Open);
    }

    private static void WriteAndWait(FilePreferences store, string value)
    {
        store.SetString("Key", value);
        store.Flush();
        store.WaitForWrites();
    }

    private void CannotLandThenLands(string root, Obstacle obstacle, string cause, SmallDisk? disk = null)
    {
        var folder = Path.Combine(root, "Quillon");
        using (var store = new FilePreferences(folder, _log))
        {
            // A good write comes first, so there are files that the failed one could damage.
            WriteAndWait(store, "kept");
            var clear = Block(obstacle, folder, disk);
            // Taken after the obstacle is in place, so the filler or the folder moved aside counts
            // in both snapshots.
            var files = Snapshot(root);

            // The long value makes sure that a few bytes left on a full disk cannot hold it.
            WriteAndWait(store, new string('x', 20_000));
            Assert.Equal(cause, store.Trouble);
            Assert.Equal(files, Snapshot(root));

            clear();
            // The same store must recover by itself and clear its trouble, without being opened
            // again.
            WriteAndWait(store, "landed");
            Assert.Null(store.Trouble);
        }

        using var reopened = new FilePreferences(folder, _log);
        Assert.Equal("landed", reopened.GetString("Key"));
    }

    /// <summary>Puts the obstacle in the way, and gives the way to take it out again.</summary>
    private static Action Block(Obstacle obstacle, string folder, SmallDisk? disk)
    {
        // Only the first two obstacles need a disk; the default case works on the folder alone, so
        // the disk may be null there.
        switch (obstacle)
        {
            case Obstacle.FullDisk:
                var filler = disk!.Fill();
                return () => File.Delete(filler);
            case Obstacle.ReadOnlyDisk:
                disk!.MakeReadOnly();
                return disk.MakeWritable;
            default:
                Directory.Move(folder, folder + ".aside");
                File.WriteAllText(folder, "");
                return () =>
                {
                    // The file must go first, since the folder cannot move back while its name is
                    // taken.
                    File.Delete(folder);
                    Directory.Move(folder + ".aside", folder);
                };
        }
    }

    /// <summary>
    /// Length and write time are recorded for each path, so even a rewrite with the same text would
    /// show.
    /// </summary>
    private static Dictionary<string, string> Snapshot(string root) => Directory
        .EnumerateFiles(root, "*", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetRelativePath(root, path), path => $"{new FileInfo(path).Length} {File.GetLastWriteTimeUtc(path).Ticks}");

    private FilePreferences Open() => new(_folder.Root, _log);

    private void Save(params string[] values) => SaveIn(_folder.Root, values);

    private void SaveIn(string folder, params string[] values)
    {
        using var store = new FilePreferences(folder, _log);
        foreach (var value in values)
        {
            store.SetString("Key", value);
            store.Flush();
            store.WaitForWrites();
        }
    }
}
