/*
 * Binds the shared reward flow to the rewarded interstitial format and its own show event; the
 * constructor starts the first load, and a show request goes through Request, which later delivers
 * the result.
 */
using Quillon.Scripts.Services;

namespace Fennick.Scripts.Business.Context.AdsClient;

/// <summary>Stands in when no rewarded video is ready.</summary>
public sealed class MaxRewardedInterstitial : RewardedController
{
    public MaxRewardedInterstitial(string adUnitId, MaxAdsClient client)
        : base(new AdUnit(AdFormat.RewardedInterstitial, adUnitId), "Rewarded interstitial ad",
            Analytics.log_show_interstitial_reward, client) =>
        LoadRewardedInterstitialAd();

    public void LoadRewardedInterstitialAd() => Reload();

    public void ShowRewardedInterstitialAd(string placementName, Action<ShowResult>? onRewarded) =>
        Request(placementName, onRewarded);
}
