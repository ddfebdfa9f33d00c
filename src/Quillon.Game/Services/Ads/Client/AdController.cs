/*
 * Registers as the listener of one ad unit and turns most of the service's callbacks into labelled
 * log lines, which subclasses extend by overriding. Revenue takes a fixed path: OnRevenuePaid is
 * not virtual, and hands the info to the client, which ignores null.
 */
using Quillon.Scripts.Services;

namespace Fennick.Scripts.Business.Context.AdsClient;

/// <summary>Looks after one ad unit: notes what the service says about it, and reports its revenue.</summary>
public abstract class AdController : IAdListener
{
    private readonly string _label;

    protected AdController(AdUnit unit, string label, MaxAdsClient client)
    {
        (Unit, _label, Client) = (unit, label, client);
        // Runs before the derived constructor's body, so the listener is in place when that body
        // starts a load or creates a view.
        Sdk.Listen(unit, this);
    }

    protected AdUnit Unit { get; }
    protected MaxAdsClient Client { get; }
    protected IMediationSdk Sdk => Client.Sdk;

    public virtual void OnLoaded() => Note("loaded");

    public virtual void OnLoadFailed(AdError error) => Note($"failed to load with error code: {error}");

    public virtual void OnDisplayed() { }

    public virtual void OnDisplayFailed(AdError error) => Note($"failed to display with error code: {error}");

    public virtual void OnClicked() => Note("clicked");

    public virtual void OnReceivedReward() { }

    public virtual void OnHidden() => Note("dismissed");

    public void OnRevenuePaid(AdInfo? info)
    {
        Note("revenue paid");
        Client.TrackAdRevenue(info);
    }

    protected void Note(string news) => Log.Info($"{_label} {news}");
}
