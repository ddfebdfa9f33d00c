/*
 * Starts a timed beer boost, paid for with gems or an ad, and shows how long it has left. Opening
 * the popup and both ways of paying end in Reload, which redraws the price, has the main screen
 * reload its extra beer and updates the countdown. Each frame then asks ExtraBeer for the time
 * left, as the popup keeps no time of its own.
 */
using Quillon.Scripts.Manager;

/// <summary>Sells the <see cref="ExtraBeer"/> boost for gems or an ad, and counts it down.</summary>
public sealed partial class PopupExtraBeer : UIPanel
{
    private Countdown extraBeerTimeText = null!;
    private Image _timeBar = null!;
    private Button adButton = null!;
    private Button gemButton = null!;

    public static void Show() => Gui.NewPanel<PopupExtraBeer>(UI_PANEL.PopupExtraBeer).OnAppear();

    public override UI_PANEL GetID() => UI_PANEL.PopupExtraBeer;

    protected override void OnFrame(float dt) => CountDown();

    private void OnAppear()
    {
        OnAppear(dismissTimer: 0);
        Reload();
    }

    private void Reload()
    {
        gemButton.Caption().ShowPrice(ExtraBeer.GemPrice, Data.Gem);
        MainScreen.Instance.ReloadExtraBeer();
        CountDown();
    }

    private void CountDown()
    {
        var remaining = ExtraBeer.CountDown();
        extraBeerTimeText.Show(remaining);
        // Dividing one TimeSpan by another gives a plain ratio: 5 minutes left of 20 fills 0.25 of
        // the bar.
        _timeBar.Fill = (float)Math.Min(1, remaining / ExtraBeer.Duration);
        adButton.Interactable = gemButton.Interactable = remaining == TimeSpan.Zero;
    }

    private void GemButton()
    {
        Feedback.Button();
        Database.SaveTogether(() =>
        {
            // The price is checked first, so a player who can't pay never starts the boost, and
            // gems go only if TryStart succeeds.
            if (Data.Gem >= ExtraBeer.GemPrice && ExtraBeer.TryStart())
            {
                MainScreen.Instance.UpdateGem(-ExtraBeer.GemPrice);
            }
        });
        Reload();
    }

    private void AdExtraButton()
    {
        Feedback.Button();
        AdManager.Instance.ShowAdsReward("ExtraBeer", () =>
        {
            ExtraBeer.TryStart();
            Reload();
        });
    }
}
