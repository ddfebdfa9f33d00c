using Quillon.Scripts.Services;

namespace Fennick.Scripts.Business.Context.AdsClient;

/// <summary>A medium rectangle, hidden until it is asked for.</summary>
public sealed class MaxMrec : AdController
{
    public MaxMrec(string adUnitId, AdPosition position, MaxAdsClient client)
        : base(new AdUnit(AdFormat.MRec, adUnitId), "MRec ad", client) =>
        Sdk.CreateView(Unit, position);

    public void ToggleMRecVisibility(bool isActive) => Sdk.SetViewShown(Unit, isActive);
}
