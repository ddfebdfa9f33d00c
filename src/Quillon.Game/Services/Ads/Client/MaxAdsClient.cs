/*
 * Routes the game's ad requests to one controller per format, and owns the queue on which those
 * controllers leave their delayed work. The first frame starts the mediation service, and its
 * answer builds the controllers; until then their fields are null and the readiness checks return
 * false. A reward request tries the rewarded video first, then the rewarded interstitial, and
 * otherwise answers Failed. Retries and reward results come back through Enqueue and are started
 * from OnFrame.
 */
using AdsClient.Admob;
using Quillon.Scripts.Services;

namespace Fennick.Scripts.Business.Context.AdsClient;

/// <summary>Starts the mediation service, keeps a controller for each ad format, and runs their timed work.</summary>
public sealed class MaxAdsClient : Singleton<MaxAdsClient>, IAdsClient
{
    private const string RewardedInterstitialNotice = "<color=green>ShowRewardedInterstitialAd</color>";

    private readonly Queue<Func<Routine>> _loadRoutines = new();
    private MaxInterstitial? _interstitial;
    private MaxRewarded? _rewarded;
    private MaxRewardedInterstitial? _rewardedInterstitial;
    private MaxBanner? _banner;
    private MaxMrec? _mrec;

    /// <summary>
    /// Read on the first frame, while the unit ids below are read in OnInitialized; a value set
    /// later does not reach the service or the controllers already built.
    /// </summary>
    public string MaxSdkKey { private get; set; } = AppConfig.MaxSdkKey;
    public string InterstitialAdUnitId { get; set; } = AppConfig.InterstitialAdUnitId;
    public string RewardedAdUnitId { get; set; } = AppConfig.RewardedAdUnitId;
    public string RewardedInterstitialAdUnitId { get; set; } = AppConfig.RewardedInterstitialAdUnitId;
    public string BannerAdUnitId { get; set; } = AppConfig.BannerAdUnitId;
    public string MRecAdUnitId { get; set; } = AppConfig.MRecAdUnitId;

    public bool IsRewardedVideoReady => _rewarded is { IsReady: true };
    public bool IsInterstitialLoaded => _interstitial is { IsReady: true };

    /// <summary>Whether there is a unit for rewarded interstitials, with an ad ready.</summary>
    public bool IsRewardedInterstitialAdUnitId => _rewardedInterstitial is { IsReady: true };

    internal IMediationSdk Sdk => World.Service<IMediationSdk>();

    /// <summary>While one request is showing or awaiting its answer, any other fails.</summary>
    private bool IsRewardPending => _rewarded is { IsBusy: true } || _rewardedInterstitial is { IsBusy: true };

    public void OnPause(bool isPause) { }

    public bool IsRewardedVideoPlacementCapped(string placementName) => false;

    public bool IsInterstitialPlacementCapped(string placementName) => false;

    public void ShowRewardedVideo(string placementName, Action<ShowResult>? onRewarded)
    {
        if (IsRewardPending || !IsRewardedVideoReady)
        {
            // Covers two cases. If only the video is missing, the rewarded interstitial gets its
            // chance; if a request is pending, the same check there fails too and the caller gets
            // Failed.
            ShowRewardedInterstitialAd(placementName, onRewarded);
            return;
        }

        Log.Info("<color=green>Show Video Reward</color>");
        // Showing an ad can send the game to the background, so this keeps the next return from
        // being met with an app-open ad. The app-open service sets the flag again after that
        // return.
        AdmobAppOpenService.Instance.CanShow = false;
        _rewarded!.ShowRewardedAd(placementName, onRewarded);
    }

    public void ShowRewardedInterstitialAd(string placementName, Action<ShowResult>? onRewarded)
    {
        if (IsRewardPending || !IsRewardedInterstitialAdUnitId)
        {
            // Answers within the call itself, whereas a request that reaches a controller gets its
            // result in a later frame.
            onRewarded?.Invoke(ShowResult.Failed);
            return;
        }

        Log.Info(RewardedInterstitialNotice);
        _rewardedInterstitial!.ShowRewardedInterstitialAd(placementName, onRewarded);
    }

    public bool LoadInterstitial() => _interstitial?.LoadInterstitial() ?? false;

    public void ShowInterstitial(string placementName)
    {
        AdmobAppOpenService.Instance.CanShow = false;
        _interstitial?.ShowInterstitial(placementName);
    }

    public void ToggleMRec(bool isActive) => _mrec?.ToggleMRecVisibility(isActive);

    public void ToggleBanner(bool isActive) => _banner?.ToggleBannerVisibility(isActive);

    /// <summary>
    /// The service's callbacks do no timed work themselves. They leave it here, to be started one piece a frame.
    /// </summary>
    public void Enqueue(Func<Routine> routine) => _loadRoutines.Enqueue(routine);

    public void TrackAdRevenue(AdInfo? info)
    {
        if (info is not null)
        {
            // The format is sent in lower case, so "BANNER" is reported as "banner".
            Analytics.LogAdRevenue("max", info.NetworkName, info.Format.ToLowerInvariant(), "USD", info.Revenue);
        }
    }

    protected override void OnFirstFrame() => Sdk.Initialize(MaxSdkKey, OnInitialized);

    protected override void OnFrame(float dt)
    {
        if (_loadRoutines.TryDequeue(out var routine))
        {
            // Started but not awaited, so a routine that waits does not hold up the queue: during
            // a 16-second retry delay, a reward result queued behind it still starts on the next
            // frame.
            _ = routine();
        }
    }

    /// <summary>
    /// The controllers register their listeners, and the full-screen ones start their first load,
    /// in their constructors, so they are created only once the service has reported that it is
    /// initialized.
    /// </summary>
    private void OnInitialized()
    {
        Log.Info("Ad mediation initialized");
        _interstitial = new MaxInterstitial(InterstitialAdUnitId, this);
        _rewarded = new MaxRewarded(RewardedAdUnitId, this);
        _rewardedInterstitial =
            RewardedInterstitialAdUnitId == "" ? null : new MaxRewardedInterstitial(RewardedInterstitialAdUnitId, this);
        _banner = new MaxBanner(BannerAdUnitId, AdPosition.BottomCentre, this);
        _mrec = MRecAdUnitId == "" ? null : new MaxMrec(MRecAdUnitId, AdPosition.BottomCentre, this);
    }
}
