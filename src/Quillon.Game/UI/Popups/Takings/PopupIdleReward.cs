using Quillon.Scripts.Manager;

/// <summary>What the tavern has taken since the last claim. The amounts stand still while the popup is open.</summary>
public sealed partial class PopupIdleReward : UIPanel
{
    private const int AdMultiplier = 4;

    private Label goldText = null!;
    private Label gemText = null!;
    private float gold;
    private float gem;

    // The moment that the amounts on show are earned up to; a claim moves the last claim's moment on to it.
    private long earnedUntil;

    private static IdleRates Rates => GameContent.Current.Idle;

    public static void Show() => Gui.NewPanel<PopupIdleReward>(UI_PANEL.PopupIdleReward).OnAppear();

    public override UI_PANEL GetID() => UI_PANEL.PopupIdleReward;

    private static int Whole(float amount) => int.CreateSaturating(MathF.Round(amount));

    private void OnAppear()
    {
        OnAppear(dismissTimer: 0);
        Reload();
    }

    private void Reload()
    {
        var minutes = (float)PackedTime.Earned(Data.idleRewardTime, out earnedUntil).TotalMinutes;
        (gold, gem) = (minutes * Rates.goldSpeed, minutes * Rates.gemSpeed);
        (goldText.Text, gemText.Text) = ($"{Whole(gold)}", $"{Whole(gem)}");
    }

    private void Claim()
    {
        Feedback.Button();
        Pay(multiplier: 1);
    }

    private void ClaimX4()
    {
        Feedback.Button();
        AdManager.Instance.ShowAdsReward("X4IdleReward", () => Pay(AdMultiplier));
    }

    private void Pay(int multiplier) => Database.SaveTogether(() =>
    {
        Data.idleRewardTime = PackedTime.Later(earnedUntil, PackedTime.Now);
        Grant(ITEM.GOLD, Whole(gold * multiplier), goldText, MainScreen.Instance.UpdateCoin);
        Grant(ITEM.GEM, Whole(gem * multiplier), gemText, MainScreen.Instance.UpdateGem);
        Reload();
    });

    private static void Grant(ITEM type, int amount, Label from, Action<int> update)
    {
        update(amount);
        if (amount > 0)
        {
            MainScreen.Instance.ShowFlyItem(type, from.Rect);
        }
    }
}
