namespace Quillon.Desktop.Host;

/// <summary>A computer: nothing to vibrate, and services that are all local.</summary>
public sealed class DesktopDevice : IDevice
{
    public bool IsNetworkReachable { get; } = Environment.GetEnvironmentVariable("QUILLON_OFFLINE") != "1";

    public void Vibrate(long milliseconds) { }

    public void ReleaseUnusedMemory() => GC.Collect();
}
