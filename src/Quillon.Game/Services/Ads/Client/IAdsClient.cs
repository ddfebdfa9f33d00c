namespace Fennick.Scripts.Business.Context.AdsClient;

/// <summary>How a rewarded ad ended.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>What the game needs of a client of an ad service.</summary>
public interface IAdsClient
{
    bool IsRewardedVideoReady { get; }
    bool IsInterstitialLoaded { get; }

    void OnPause(bool isPause);

    bool IsRewardedVideoPlacementCapped(string placementName);

    bool IsInterstitialPlacementCapped(string placementName);

    void ShowRewardedVideo(string placementName, Action<ShowResult>? onRewarded);

    /// <summary>False if no load was started.</summary>
    bool LoadInterstitial();

    void ShowInterstitial(string placementName);

    void ToggleMRec(bool isActive);

    void ToggleBanner(bool isActive);
}
