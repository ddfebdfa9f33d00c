using Quillon.Scripts.Manager;

/// <summary>One chance to raise the fallen keep for an ad. When its time is up, all that is left is to give up.</summary>
public sealed partial class PopupRevive : UIPanel
{
    private const float OfferSeconds = 5;
    private const float BeatSeconds = 0.75f;
    private const float SmallBeat = 0.8f;
    private const float LargeBeat = 1.2f;
    private const float FaintGlow = 0.2f;

    private Rect _offer = null!;
    private Rect _farewell = null!;
    private Image _keep = null!;
    private Image glowImage = null!;
    private Image slideImage = null!;
    private Rect reviveRect = null!;
    private GamePlayController _gamePlayController = null!;

    public static void Show(GamePlayController gamePlayController) =>
        Gui.NewPanel<PopupRevive>(UI_PANEL.PopupRevive).OnAppear(gamePlayController);

    public override UI_PANEL GetID() => UI_PANEL.PopupRevive;

    // The battle is paused meanwhile, so everything here moves on unscaled time.
    private void OnAppear(GamePlayController gamePlayController)
    {
        OnAppear(dismissTimer: 0);
        _gamePlayController = gamePlayController;
        ShowOffer(true);
        slideImage.ChangeImageFill(1, 0, OfferSeconds).WithEase(Ease.Linear).Unscaled().OnComplete(() => ShowOffer(false));
        reviveRect.Scale = new Vector2(SmallBeat);
        reviveRect.TweenScale(LargeBeat, BeatSeconds).WithEase(Ease.Linear).Loop(yoyo: true).Unscaled();
        glowImage.Pulse(FaintGlow, BeatSeconds).Unscaled();
    }

    private void ShowOffer(bool stands)
    {
        _offer.Shown = glowImage.Shown = stands;
        _farewell.Shown = _keep.IsGreyedOut = !stands;
    }

    private void ReviveButton() => AdManager.Instance.ShowAdsReward("Revive", () =>
    {
        _gamePlayController.Revive();
        Close();
    });

    private void NoThankButton()
    {
        _gamePlayController.GameOver();
        Close();
    }
}
