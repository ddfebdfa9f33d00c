using Quillon.Scripts.Services;

namespace Fennick.Scripts.Business.Context.AdsClient;

/// <summary>Keeps one full-screen ad loaded: again after each showing, and after a longer wait each time a load fails.</summary>
public abstract class FullScreenController(AdUnit unit, string label, string showEvent, MaxAdsClient client)
    : AdController(unit, label, client)
{
    /// <summary>The waits run 2, 4, 8 and 16 seconds, and stay there.</summary>
    private const int MostDoublings = 4;

    private int _retryAttempt;

    public bool IsReady => Sdk.IsReady(Unit);

    public override void OnLoaded()
    {
        base.OnLoaded();
        _retryAttempt = 0;
    }

    public override void OnLoadFailed(AdError error)
    {
        base.OnLoadFailed(error);
        _retryAttempt = Math.Min(MostDoublings, _retryAttempt + 1);
        var delay = MathF.Pow(2, _retryAttempt);
        Client.Enqueue(() => LoadRoutine(delay));
    }

    public override void OnDisplayFailed(AdError error)
    {
        base.OnDisplayFailed(error);
        Reload();
    }

    public override void OnHidden()
    {
        base.OnHidden();
        Reload();
    }

    protected abstract void Reload();

    /// <summary>False if no ad was ready.</summary>
    protected bool TryShow(string placementName)
    {
        if (!IsReady)
        {
            return false;
        }

        Sdk.Show(Unit);
        Analytics.LogMonetize(showEvent, placementName);
        return true;
    }

    private async Routine LoadRoutine(float delay)
    {
        await Client.Wait(delay);
        Reload();
    }
}
