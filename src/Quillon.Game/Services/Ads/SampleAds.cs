using Fennick.Scripts.Business.Context.AdsClient;

/// <summary>Operations for a developer's test buttons. They go straight to the client, past pacing and the no-ads flag.</summary>
public sealed class SampleAds : Component
{
    private const string Placement = "test";

    private static MaxAdsClient Client => MaxAdsClient.Instance;

    public void VideoReward() => Client.ShowRewardedVideo(Placement, result => Log.Error($"REWARDSed{result}"));

    public void INterReward() => TryRewardedInterstitial();

    public void Inter()
    {
        Log.Error("INTER");
        Client.ShowInterstitial(Placement);
    }

    public void OnBanner() => Client.ToggleBanner(true);

    public void OffBanner() => Client.ToggleBanner(false);

    internal static void TryRewardedInterstitial() =>
        Client.ShowRewardedInterstitialAd(Placement, result => Log.Error($"ShowRewardedInterstitialAd ED{result}"));
}
