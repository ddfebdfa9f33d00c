using Quillon.Scripts.Manager;

/// <summary>The road from a battle back to the home screen, whichever screen it starts on.</summary>
public static class WayHome
{
    /// <param name="interstitial">The placement of an ad to ask for on the way, if any.</param>
    public static void Take(string? interstitial)
    {
        if (interstitial is not null)
        {
            AdManager.Instance.ShowInterstitial(interstitial);
        }

        EvenGlobalManager.Instance.OnStartPlay.RemoveAll();
        LoadingManager.Instance.LoadScene(SCENE_INDEX.Main, MainScreen.Show);
    }
}
