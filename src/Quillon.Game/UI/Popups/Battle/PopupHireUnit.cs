/*
 * Stops the world's clock while the player chooses hired fighters, and starts it again when the
 * panel goes away. Show opens the panel, and OnAppear gives a random unit card to each offer that
 * Build made. Pressing one offer spawns its band only when the ad's callback runs, and leaves the
 * panel open for more. HireAll spawns the bands of all the offers for gems, saves and closes.
 */
using Quillon.Scripts.Manager;

/// <summary>Holds the battle at its start, and offers bands of hired hands: one for an ad, or all of them for gems.</summary>
public sealed partial class PopupHireUnit : UIPanel
{
    private const int HireAllGems = 60;

    private readonly List<HireUnitButton> hireUnitButtons = [];
    private Label costGemText = null!;

    public static void Show() => Gui.NewPanel<PopupHireUnit>(UI_PANEL.PopupHireUnit).OnAppear();

    public override UI_PANEL GetID() => UI_PANEL.PopupHireUnit;

    protected override void OnDisappear() => World.Time.Scale = 1;

    /// <summary>
    /// One handler serves all the offers, so the button passes itself along and the callback can
    /// tick the right one.
    /// </summary>
    private static void OnClickUnitButton(HireUnitButton button, UnitCardData unitCardData, int quantity)
    {
        Feedback.Button();
        AdManager.Instance.ShowAdsReward("HireUnit", () =>
        {
            Published<SpawnManager>.Value?.SpawnUnitHire(unitCardData, quantity);
            button.SetActiveBlurImage(true);
        });
    }

    private void OnAppear()
    {
        OnAppear(dismissTimer: 0);
        World.Time.Scale = 0;
        foreach (var offer in hireUnitButtons)
        {
            offer.Init(GameContent.Current.Units.Datas.GetRandom()!, OnClickUnitButton);
        }

        costGemText.ShowPrice(HireAllGems, Data.Gem);
        _purse.Text = $"{Data.Gem}";
    }

    private void HireAll()
    {
        // Exactly 60 gems is enough. With fewer, the press does nothing and the panel stays open.
        if (Data.Gem < HireAllGems)
        {
            return;
        }

        hireUnitButtons.ForEach(offer => SpawnManager.instance.SpawnUnitHire(offer.Card, offer.Quantity));
        Data.Gem -= HireAllGems;
        Database.SaveData();
        costGemText.ShowPrice(HireAllGems, Data.Gem);
        Close();
    }
}
