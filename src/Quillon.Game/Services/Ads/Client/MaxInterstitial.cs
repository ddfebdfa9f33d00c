using Quillon.Scripts.Manager;
using Quillon.Scripts.Services;

namespace Fennick.Scripts.Business.Context.AdsClient;

/// <summary>The ad between two screens. Each one that loads sets the pacing clock.</summary>
public sealed class MaxInterstitial : FullScreenController
{
    /// <summary>Stays set while the loaded ad waits to be shown.</summary>
    private bool _isLoading;

    public MaxInterstitial(string adUnitId, MaxAdsClient client)
        : base(new AdUnit(AdFormat.Interstitial, adUnitId), "Interstitial", Analytics.log_show_interstitial_normal, client) =>
        LoadInterstitial();

    public bool LoadInterstitial()
    {
        if (_isLoading)
        {
            return false;
        }

        Reload();
        return true;
    }

    public void ShowInterstitial(string placementName) => TryShow(placementName);

    public override void OnLoaded()
    {
        base.OnLoaded();
        Published<AdManager>.Value?.ResetTimeShowed();
    }

    public override void OnClicked() { }

    protected override void Reload()
    {
        _isLoading = true;
        Sdk.Load(Unit);
    }
}
