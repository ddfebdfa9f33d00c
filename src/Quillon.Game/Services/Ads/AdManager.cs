using Fennick.Scripts.Business.Context.AdsClient;

namespace Quillon.Scripts.Manager;

/// <summary>The one door through which screens ask for ads.</summary>
public sealed class AdManager : Component
{
    private static readonly TimeSpan InterstitialGap = TimeSpan.FromSeconds(40);

    private int _sceneChanges;

    public static AdManager Instance => Published<AdManager>.Required;

    /// <summary>
    /// The pacing clock: when an interstitial last finished loading, which it does straight after each showing.
    /// </summary>
    public DateTimeOffset LastTimeShowed { get; private set; } = DateTimeOffset.MinValue;

    private static MaxAdsClient Client => MaxAdsClient.Instance;

    private static bool NoAds => GameManager.Instance.Data.NoAds;

    /// <summary>
    /// Runs the reward once if an ad is watched to its end, paused game or not, unless its scene has been left by then.
    /// </summary>
    public void ShowAdsReward(string placement, Action? OnRewarded)
    {
        if (!World.Platform.Device.IsNetworkReachable)
        {
            PopupNoInternet.Show();
            return;
        }

        var askedAt = _sceneChanges;
        Client.ShowRewardedVideo(placement, result =>
        {
            if (result == ShowResult.Finished && askedAt == _sceneChanges)
            {
                OnRewarded?.Invoke();
            }
        });
    }

    /// <summary>Shows an ad if one is due and ready. The caller carries on either way.</summary>
    public void ShowInterstitial(string placement)
    {
        if (NoAds || World.Clock.GetLocalNow() - LastTimeShowed < InterstitialGap)
        {
            return;
        }

        Log.Error("INTER");
        Client.ShowInterstitial(placement);
    }

    public void ShowBanner() => Client.ToggleBanner(true);

    public void HideBanner() => Client.ToggleBanner(false);

    public void ResetTimeShowed() => LastTimeShowed = World.Clock.GetLocalNow();

    public void INterReward()
    {
        if (!NoAds)
        {
            SampleAds.TryRewardedInterstitial();
        }
    }

    protected override void OnCreate()
    {
        if (Published<AdManager>.Value is not null)
        {
            Entity.Destroy();
            return;
        }

        Published<AdManager>.Value = this;
        Entity.OutlivesScene = true;

        // Both ends of a load count: a request can come before it, or in the moment that the old scene lingers.
        EvenGlobalManager.Instance.OnStartLoadScene.AddListener(() => _sceneChanges++);
        World.Scenes.Loaded.AddListener(_ => _sceneChanges++);
    }
}
