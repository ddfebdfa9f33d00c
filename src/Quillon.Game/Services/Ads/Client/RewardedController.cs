/*
 * Request stores the callback and tries to show the ad; a reward then raises _showResult from
 * Skipped to Finished, and the closing callback has Conclude queue the result on the client.
 * Callers must check IsBusy first, because Request replaces the stored callback.
 */
using Quillon.Scripts.Services;

namespace Fennick.Scripts.Business.Context.AdsClient;

/// <summary>Turns the callbacks of one showing into one result, and delivers it once, just after the ad has closed.</summary>
public abstract class RewardedController(AdUnit unit, string label, string showEvent, MaxAdsClient client)
    : FullScreenController(unit, label, showEvent, client)
{
    private Action<ShowResult>? _onRewarded;
    private ShowResult _showResult;
    private bool _isShowing;

    /// <summary>True from a request until its result has been delivered.</summary>
    public bool IsBusy { get; private set; }

    public override void OnDisplayed()
    {
        Note("displayed");
        _showResult = ShowResult.Skipped;
    }

    public override void OnReceivedReward()
    {
        Note("received reward");
        _showResult = ShowResult.Finished;
    }

    public override void OnHidden()
    {
        Conclude(_showResult);
        base.OnHidden();
    }

    public override void OnDisplayFailed(AdError error)
    {
        Conclude(ShowResult.Failed);
        base.OnDisplayFailed(error);
    }

    protected override void Reload() => Sdk.Load(Unit);

    protected void Request(string placementName, Action<ShowResult>? onRewarded)
    {
        (_onRewarded, _showResult) = (onRewarded, ShowResult.Skipped);
        // Set before TryShow, so that an ending reported during the call still finds the request
        // open.
        IsBusy = _isShowing = true;
        if (!TryShow(placementName))
        {
            Conclude(ShowResult.Failed);
        }
    }

    private void Conclude(ShowResult result)
    {
        // Only the first ending of a request queues a result.
        if (_isShowing)
        {
            _isShowing = false;
            Client.Enqueue(() => GiveRewardResult(result));
        }
    }

    private async Routine GiveRewardResult(ShowResult result)
    {
        await Client.NextFrame();
        // Copied out and cleared before the call, so the callback can request another ad without
        // losing its new callback.
        var deliver = _onRewarded;
        (_onRewarded, IsBusy) = (null, false);
        deliver?.Invoke(result);
    }
}
