/*
 * Answers the game's ad requests through the Billboard. A unit needs a listener and a finished
 * load before Show can put it up, and Show uses that load up, so the next showing needs another.
 * Load answers come after a short wait, while news of a showing is queued with Billboard.Tell and
 * reaches the listener when a frame ends. Banners and rectangles are kept by unit, to be coloured,
 * shown or hidden later.
 */
using Quillon.Scripts.Services;

namespace Quillon.Desktop.Services;

/// <summary>Both ad services, filled with the game's own tips. Every load succeeds, and nobody pays anything.</summary>
public sealed class HouseAds(Billboard billboard) : IMediationSdk, IAppOpenSdk, IAppOpenAd
{
    private const string Network = "house";
    private const float AnswerSeconds = 0.2f;

    private readonly Dictionary<AdUnit, IAdListener> _listeners = [];
    private readonly Dictionary<AdUnit, Image> _views = [];
    private readonly HashSet<AdUnit> _ready = [];

    public void Initialize(string key, Action initialized) => AnswerSoon(initialized);

    public void Listen(AdUnit unit, IAdListener listener) => _listeners[unit] = listener;

    public void Load(AdUnit unit) => AnswerSoon(() =>
    {
        // Marked ready first, so that a listener calling Show from within OnLoaded finds the ad
        // there.
        _ready.Add(unit);
        _listeners[unit].OnLoaded();
    });

    public bool IsReady(AdUnit unit) => _ready.Contains(unit);

    public void Show(AdUnit unit)
    {
        var listener = _listeners[unit];
        // Remove tests and spends the load in one step, so an attempt that TryShow then refuses
        // has used it up too.
        if (!_ready.Remove(unit))
        {
            billboard.Tell(() => listener.OnDisplayFailed(AdError.NotReady));
        }
        else if (!billboard.TryShow(unit.IsRewarded ? listener.OnReceivedReward : null, listener.OnHidden))
        {
            billboard.Tell(() => listener.OnDisplayFailed(AdError.AlreadyShowing));
        }
        else
        {
            // Queued before the impression, so the listener hears of the display first, and of
            // both after Show has returned.
            billboard.Tell(listener.OnDisplayed);
            ReportImpression(unit);
        }
    }

    public void CreateView(AdUnit unit, AdPosition position)
    {
        _views[unit] = billboard.AddView(unit.Format, position);
        Load(unit);
    }

    public void SetViewBackground(AdUnit unit, Color colour) => _views[unit].Color = colour;

    public void SetViewShown(AdUnit unit, bool shown)
    {
        // Checked before the assignment below, as only a change from hidden to shown counts as an
        // impression.
        if (shown && !_views[unit].Shown)
        {
            ReportImpression(unit);
        }

        _views[unit].Shown = shown;
    }

    /// <summary>
    /// The ad handed over is this object itself, which keeps no ready state for app-open ads, and
    /// failed is never called.
    /// </summary>
    public void Load(string unitId, ScreenOrientation orientation, Action<IAppOpenAd> loaded, Action<string> failed) =>
        AnswerSoon(() => loaded(this));

    public void Show(IAppOpenListener listener)
    {
        if (!billboard.TryShow(rewarded: null, listener.HandleAdDidDismissFullScreenContent))
        {
            billboard.Tell(() => listener.HandleAdFailedToPresentFullScreenContent("another ad is showing"));
            return;
        }

        billboard.Tell(listener.HandleAdDidPresentFullScreenContent);
        billboard.Tell(listener.HandleAdDidRecordImpression);
        billboard.Tell(() => listener.HandlePaidEvent("USD", 0));
    }

    private static void AnswerSoon(Action answer) => new Wait(Owner: null, AnswerSeconds).Unscaled().OnCompleted(answer);

    private void ReportImpression(AdUnit unit) =>
        billboard.Tell(() => _listeners[unit].OnRevenuePaid(new AdInfo(Network, unit.Format.ToString(), Revenue: 0)));
}
