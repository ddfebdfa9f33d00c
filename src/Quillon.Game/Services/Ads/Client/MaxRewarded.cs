using Quillon.Scripts.Services;

namespace Fennick.Scripts.Business.Context.AdsClient;

/// <summary>The ad that a player chooses to watch for a reward.</summary>
public sealed class MaxRewarded : RewardedController
{
    public MaxRewarded(string adUnitId, MaxAdsClient client)
        : base(new AdUnit(AdFormat.Rewarded, adUnitId), "Rewarded ad", Analytics.log_show_video_reward, client) =>
            LoadRewardedAd();

    public void LoadRewardedAd() => Reload();

    public void ShowRewardedAd(string placementName, Action<ShowResult>? onRewarded) => Request(placementName, onRewarded);
}
