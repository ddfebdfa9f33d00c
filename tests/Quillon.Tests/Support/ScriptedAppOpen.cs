using Quillon.Scripts.Services;

namespace Quillon.Tests.Support;

/// <summary>An app-open service that obeys the test. Left alone, it fills every load and closes each ad a frame later.</summary>
public sealed class ScriptedAppOpen : IAppOpenSdk, IAppOpenAd
{
    /// <summary>The units whose loads fail.</summary>
    public HashSet<string> Unfilled { get; } = [];

    public bool FailsToPresent { get; set; }
    public List<string> Asked { get; } = [];
    public int Shown { get; private set; }

    public void Load(string unitId, ScreenOrientation orientation, Action<IAppOpenAd> loaded, Action<string> failed)
    {
        Asked.Note(unitId);
        if (Unfilled.Contains(unitId))
        {
            failed("no fill");
        }
        else
        {
            loaded(this);
        }
    }

    public void Show(IAppOpenListener listener)
    {
        if (FailsToPresent)
        {
            listener.HandleAdFailedToPresentFullScreenContent("scripted");
            return;
        }

        Shown++;
        listener.HandleAdDidPresentFullScreenContent();
        new Wait(null, 0).OnCompleted(listener.HandleAdDidDismissFullScreenContent);
    }
}
