namespace Quillon.Engine;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    bool IsNetworkReachable { get; }

    void Vibrate(long milliseconds);

    /// <summary>Collects garbage and lets go of assets that nothing uses.</summary>
    void ReleaseUnusedMemory();

    /// <summary>Whether the screen is still making something that the scene shows, such as a new land.</summary>
    bool IsPreparing { get; }
}
