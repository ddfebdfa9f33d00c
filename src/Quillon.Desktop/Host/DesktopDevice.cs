namespace Quillon.Desktop.Host;

/// <summary>A computer: nothing to vibrate, and services that are all local.</summary>
public sealed class DesktopDevice : IDevice
{
    public bool IsNetworkReachable { get; } = Environment.GetEnvironmentVariable("QUILLON_OFFLINE") != "1";

    public void Vibrate(long milliseconds) { }

    // A plain collection keeps the emptied memory for later, and loading empties a great deal that is never needed again.
    public void ReleaseUnusedMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
