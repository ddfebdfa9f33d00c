namespace Quillon.Scripts.Foundation;

/// <summary>Keys and ad units. Those here are fakes; a deployment sets its own in the environment. Never log them.</summary>
public static class AppConfig
{
    /// <summary>Tried in order. In the environment they are separated by commas.</summary>
    public static IReadOnlyList<string> AdmobOpenAppIds { get; } =
        Setting("APP_OPEN_AD_UNIT_IDS", "fake-app-open-1,fake-app-open-2,fake-app-open-3")
            .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public static string AppFlyerDevKey { get; } = Setting("ATTRIBUTION_DEV_KEY", "FakeAttributionKey0000");
    public static string AppFlyerAppId { get; } = Setting("ATTRIBUTION_APP_ID", "fake-app-id");
    public static string MaxSdkKey { get; } = Setting("MEDIATION_SDK_KEY", "fake-mediation-key-".PadRight(86, '0'));
    public static string InterstitialAdUnitId { get; } = Setting("INTERSTITIAL_AD_UNIT_ID", "0000000000000001");
    public static string RewardedAdUnitId { get; } = Setting("REWARDED_AD_UNIT_ID", "0000000000000002");
    public static string BannerAdUnitId { get; } = Setting("BANNER_AD_UNIT_ID", "0000000000000003");
    public static string RewardedInterstitialAdUnitId { get; } = Setting("REWARDED_INTERSTITIAL_AD_UNIT_ID", "");
    public static string MRecAdUnitId { get; } = Setting("MREC_AD_UNIT_ID", "");

    private static string Setting(string name, string fallback) =>
        Environment.GetEnvironmentVariable($"QUILLON_{name}") ?? fallback;
}
