namespace Quillon.Desktop.Host;

/// <summary>A computer: nothing to vibrate, and services that are all local.</summary>
public sealed class DesktopDevice(ILog log, Func<string> releaseAssets, Func<bool> isPreparing) : IDevice
{
    private const double Megabyte = 1 << 20;

    public bool IsNetworkReachable { get; } = Environment.GetEnvironmentVariable("QUILLON_OFFLINE") != "1";

    public bool IsPreparing => isPreparing();

    public void Vibrate(long milliseconds) { }

    /// <summary>Also writes to the log what the game holds afterwards, so that memory that grows shows where it is.</summary>
    public void ReleaseUnusedMemory()
    {
        // A plain collection keeps the emptied memory for later, and loading empties a great deal that is never needed again.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var assets = releaseAssets();

        // Going through the whole C heap takes a while, and needs nothing of the game's, so it is done beside it.
        Task.Run(() =>
        {
            NativeHeap.Trim();
            var (inUse, free) = NativeHeap.Usage();
            log.Write(LogLevel.Info, $"{MemoryLine} {Environment.WorkingSet / Megabyte:0} MB resident, "
                + $"{GC.GetTotalMemory(forceFullCollection: false) / Megabyte:0} MB managed "
                + $"in {GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte:0} MB "
                + $"after a pause of {GC.GetGCMemoryInfo(GCKind.FullBlocking).PauseDurations[0].TotalMilliseconds:0} ms, "
                + $"{inUse / Megabyte:0} MB native with {free / Megabyte:0} MB free, {assets}.");
        });
    }

    /// <summary>How the memory line begins in the log.</summary>
    public const string MemoryLine = "Memory:";
}
