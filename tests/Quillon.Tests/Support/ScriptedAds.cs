using Fennick.Scripts.Business.Context.AdsClient;
using Quillon.Scripts.Services;

namespace Quillon.Tests.Support;

/// <summary>An ad service that obeys the test. Left alone, it fills every load, and plays each ad out in a frame.</summary>
public sealed class ScriptedAds : IMediationSdk
{
    public const double Revenue = 0.02;

    private readonly Dictionary<AdFormat, IAdListener> _listeners = [];
    private readonly HashSet<AdFormat> _ready = [];

    /// <summary>How the next ad ends. After it, they finish again.</summary>
    public ShowResult Next { get; set; } = ShowResult.Finished;

    /// <summary>While set, an ad that is shown stays open.</summary>
    public bool Holds { get; set; }

    /// <summary>The formats whose loads fail.</summary>
    public HashSet<AdFormat> Unfilled { get; } = [];

    public List<(AdFormat Format, float At)> Loads { get; } = [];
    public List<AdFormat> Shown { get; } = [];
    public HashSet<AdFormat> ViewsShown { get; } = [];

    /// <summary>For playing a service that says things twice, or in the wrong order.</summary>
    public IAdListener Listener(AdFormat format) => _listeners[format];

    public void Initialize(string key, Action initialized) => initialized();

    public void Listen(AdUnit unit, IAdListener listener) => _listeners[unit.Format] = listener;

    public void Load(AdUnit unit)
    {
        Loads.Note((unit.Format, World.Current.Time.Now));
        _ = Fill(unit.Format);
    }

    public bool IsReady(AdUnit unit) => _ready.Contains(unit.Format);

    public void Show(AdUnit unit)
    {
        _ready.Remove(unit.Format);
        Shown.Note(unit.Format);
        _ = Play(unit, Next);
        Next = ShowResult.Finished;
    }

    public void CreateView(AdUnit unit, AdPosition position) => Load(unit);

    public void SetViewBackground(AdUnit unit, Color colour) { }

    public void SetViewShown(AdUnit unit, bool shown) => _ = shown ? ViewsShown.Add(unit.Format) : ViewsShown.Remove(unit.Format);

    private async Routine Fill(AdFormat format)
    {
        await new Wait(null, 0);
        if (Unfilled.Contains(format))
        {
            Listener(format).OnLoadFailed(AdError.NoFill);
            return;
        }

        _ready.Add(format);
        Listener(format).OnLoaded();
    }

    private async Routine Play(AdUnit unit, ShowResult outcome)
    {
        var listener = Listener(unit.Format);
        await new Wait(null, 0, Condition: () => !Holds);
        if (outcome == ShowResult.Failed)
        {
            listener.OnDisplayFailed(AdError.NotReady);
            return;
        }

        listener.OnDisplayed();
        listener.OnRevenuePaid(new AdInfo("scripted", unit.Format.ToString(), Revenue));
        if (outcome == ShowResult.Finished && unit.IsRewarded)
        {
            listener.OnReceivedReward();
        }

        listener.OnHidden();
    }
}
