/*
 * Checks the local file that events are written to, one JSON object per line. It must stay within
 * its size limit by dropping whole lines from the front, and a file that cannot be written must
 * cost one log line and no exception.
 */
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;
using Quillon.Desktop.Services;

namespace Quillon.Tests.Services;

public class EventFileTests
{
    [Fact]
    public void AFullFileForgetsItsOldestEventsAndKeepsWholeLines()
    {
        using var folder = new TempFolder();
        var events = new EventFile(folder.Root, new FakeTimeProvider(), new StrictLog());
        for (var level = 1L; level <= 100; level++)
        {
            // JSON writes each quote mark as two bytes, so one event takes over 2% of the limit
            // and a hundred overflow it more than twice.
            events.LogEvent("level_start", [new("level", level), new("note", new string('"', EventFile.MostBytes / 100))]);
        }

        var path = folder.PathOf(EventFile.Name);
        var levels = File.ReadLines(path).Select(line => (int)JObject.Parse(line)["data"]!["level"]!).ToList();
        Assert.InRange(new FileInfo(path).Length, EventFile.MostBytes / 3, EventFile.MostBytes);
        // The survivors must be an unbroken tail: 40 lines would have to be levels 61 to 100.
        Assert.Equal(Enumerable.Range(101 - levels.Count, levels.Count), levels);
    }

    [Fact]
    public void AFileThatCannotBeWrittenIsMentionedOnceAndTheGameGoesOn()
    {
        using var folder = new TempFolder();
        // A folder under the file's name makes each attempt to write fail.
        Directory.CreateDirectory(folder.PathOf(EventFile.Name));
        var log = new StrictLog();
        var events = new EventFile(folder.Root, new FakeTimeProvider(), log);
        events.LogEvent("level_start", []);
        events.SetUserProperty("level_reach", "3");

        Assert.Single(log.Lines);
    }
}
