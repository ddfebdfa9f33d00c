using Quillon.Scripts.Services;

namespace Quillon.Tests.Support;

// The scripted outside services, and what they have seen.
public partial class HeadlessGame
{
    public ScriptedAds Ads { get; } = new();
    public ScriptedAppOpen AppOpen { get; } = new();
    public ScriptedAnalytics Reports { get; } = new();

    /// <summary>Runs until events are flowing, which takes a second from the start, and returns those sent so far.</summary>
    public List<SentEvent> EventsSent()
    {
        RunUntil(() => Reports.WasChecked);
        Step();
        Step();
        return Reports.Events;
    }

    /// <summary>The placements of the ads shown so far, rewarded and interstitial, in order.</summary>
    public List<string> PlacementsShown() =>
        [.. EventsSent().Where(sent => sent.Name.StartsWith("monetize_show_")).Select(sent => (string)sent["location"])];

    private void ProvideServices()
    {
        World.Provide<IMediationSdk>(Ads);
        World.Provide<IAppOpenSdk>(AppOpen);
        World.Provide<IAnalyticsSdk>(Reports);
        World.Provide<IAttributionSdk>(Reports);
    }
}
