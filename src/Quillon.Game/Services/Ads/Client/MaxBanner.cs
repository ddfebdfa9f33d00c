using Quillon.Scripts.Services;

namespace Fennick.Scripts.Business.Context.AdsClient;

/// <summary>A strip across the screen, hidden until it is asked for.</summary>
public sealed class MaxBanner : AdController
{
    public MaxBanner(string adUnitId, AdPosition position, MaxAdsClient client)
        : base(new AdUnit(AdFormat.Banner, adUnitId), "Banner ad", client)
    {
        Sdk.CreateView(Unit, position);
        Sdk.SetViewBackground(Unit, new Color(0, 0, 0, 1));
    }

    public void ToggleBannerVisibility(bool isActive) => Sdk.SetViewShown(Unit, isActive);
}
