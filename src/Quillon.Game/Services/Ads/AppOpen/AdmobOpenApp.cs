/*
 * Holds at most one app-open ad with its load time, and offers it only while it is fresh and no
 * other is on screen. LoadAd starts a routine that fills _ad, ShowAdIfAvailable passes this object
 * to the ad as its listener, and the dismissal or failure callback drops the used ad and loads the
 * next.
 */
using Quillon.Scripts.Services;

namespace AdsClient.Admob;

/// <summary>Loads an app-open ad from the first unit that has one, and keeps it while it is fresh.</summary>
public sealed class AdmobOpenApp(IReadOnlyList<string> adsUnitIds, ScreenOrientation orientation, AdmobAppOpenService service)
    : IAppOpenListener
{
    private static readonly TimeSpan ShelfLife = TimeSpan.FromHours(4);

    private IAppOpenAd? _ad;
    private bool _isShowingAd;
    private DateTimeOffset _loadTime;

    /// <summary>
    /// The limit is exclusive: an ad loaded at 08:00 is still available at 11:59, but no longer at
    /// 12:00.
    /// </summary>
    public bool IsAdAvailable => _ad is not null && Now - _loadTime < ShelfLife;

    private DateTimeOffset Now => service.World.Clock.GetUtcNow();

    public void LoadAd()
    {
        if (!IsAdAvailable)
        {
            _ = LoadRoutine();
        }
    }

    public void ShowAdIfAvailable()
    {
        if (IsAdAvailable && !_isShowingAd)
        {
            _ad!.Show(this);
        }
    }

    public void HandleAdDidPresentFullScreenContent()
    {
        Log.Info("Displayed app open ad");
        _isShowingAd = true;
    }

    public void HandleAdFailedToPresentFullScreenContent(string reason) =>
        Replace($"Failed to present the ad (reason: {reason})");

    public void HandleAdDidDismissFullScreenContent() => Replace("Closed app open ad");

    public void HandleAdDidRecordImpression() => Log.Info("Recorded ad impression");

    public void HandlePaidEvent(string currencyCode, long value) =>
        Log.Info($"Received paid event. (currency: {currencyCode}, value: {value}");

    private void Replace(string news)
    {
        Log.Info(news);
        (_ad, _isShowingAd) = (null, false);
        // Works only because _ad has just been cleared, since LoadAd does nothing while an ad is
        // available.
        LoadAd();
    }

    private async Routine LoadRoutine()
    {
        // Units are tried one at a time in list order, so an earlier id takes precedence over a
        // later one.
        foreach (var id in adsUnitIds)
        {
            IAppOpenAd? loaded = null;
            string? failure = null;
            service.World.Service<IAppOpenSdk>().Load(id, orientation, ad => loaded = ad, reason => failure = reason);
            await service.WaitUntil(() => loaded is not null || failure is not null);
            if (loaded is not null)
            {
                (_ad, _loadTime) = (loaded, Now);
                return;
            }

            Log.Info($"Failed to load the ad. (reason: {failure})");
        }
    }
}
