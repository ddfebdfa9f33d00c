using Quillon.Scripts.Manager;

/// <summary>
/// What victory and defeat share: an emblem, and coins that are taken as they are or multiplied for an ad. The battle
/// saved the coins as owed when it ended, so a game closed on this screen offers them at the next start.
/// </summary>
public abstract partial class EndScreen : UIPanel
{
    private const string Appear = "appear";
    private const string Idle = "idle";

    private Cutout skeletonAnimation = null!;
    private LuckyCoin luckyCoin = null!;
    private Label levelText = null!;
    private Label coinText = null!;
    private Label coinMultipleText = null!;
    private Button adCoinButton = null!;
    private Button backToMenuButton = null!;
    private int _coin;
    private int multiCoin = 1;
    private bool _isPaid;

    protected override bool IsModal => true;

    // What the wallet can hold, which is also what the label promises.
    private int MultipliedCoin => int.CreateSaturating((long)_coin * multiCoin);

    protected void OnAppear(int coin, int level, SOUNDTYPE sound)
    {
        Enter();
        AudioManager.Instance.PlaySound(sound);
        (_coin, _isPaid) = (coin, false);
        levelText.Text = $"WAVE {level.ToCountFormat(2)}";
        (coinText.Text, coinMultipleText.Text) = ($"{coin}", $"{MultipliedCoin}");
    }

    /// <summary>Stays out of sight and out of reach for a while, and then makes its entrance.</summary>
    protected void HoldBack(float seconds)
    {
        Root.KillTweens();
        (RootGraphic.Alpha, RootGraphic.Interactable) = (0, false);
        After(seconds, Enter);
    }

    protected void OfferChoice(bool isOffered) =>
        adCoinButton.Interactable = luckyCoin.Shown = backToMenuButton.Shown = isOffered;

    protected virtual void BackToMain()
    {
        AudioManager.Instance.PlaySound(SOUNDTYPE.COLLECTCOIN);
        PayAndLeave(_coin, interstitial: "EndGame");
    }

    protected override void OnFrame(float dt) => ShowMultiple(luckyCoin.GetMultipleCoin(isKill: false));

    private void Enter()
    {
        OnAppear(dismissTimer: 0);
        skeletonAnimation.Play(Appear, loop: false);
    }

    private void OnAnimationComplete(string clip)
    {
        if (clip == Appear)
        {
            skeletonAnimation.Play(Idle, loop: true);
        }
    }

    private void ShowMultiple(int multiple)
    {
        if (multiple != multiCoin)
        {
            multiCoin = multiple;
            coinMultipleText.Text = $"{MultipliedCoin}";
        }
    }

    private void AdCoin()
    {
        Feedback.Button();
        ShowMultiple(luckyCoin.GetMultipleCoin(isKill: true));
        AdManager.Instance.ShowAdsReward("MoreCoinEndGame", OnAdComplete);
    }

    private void OnAdComplete() => PayAndLeave(MultipliedCoin, interstitial: null);

    private void PayAndLeave(long coins, string? interstitial)
    {
        if (_isPaid)
        {
            return;
        }

        (_isPaid, RootGraphic.Interactable) = (true, false);
        Database.SaveTogether(() =>
        {
            GameManager.Instance.Data.AddCoin(coins);
            Unclaimed.Settle(coins: _coin);
        });
        WayHome.Take(interstitial);
    }
}
