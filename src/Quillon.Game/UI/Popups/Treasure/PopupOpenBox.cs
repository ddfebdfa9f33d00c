/// <summary>A chest drops in, opens at a tap and gives up its card. However the popup closes, the card is the player's.</summary>
public sealed partial class PopupOpenBox : UIPanel
{
    private const string appearAnim = "appear";
    private const string idleAnim = "idle";
    private const string openAnim = "open";
    private const string openIdleAnim = "opened";
    private const string CardEvent = "Card";

    private Cutout skeletonAnimation = null!;
    private Button openBoxButton = null!;
    private Button claimButton = null!;
    private Rect cardPanel = null!;
    private Label _title = null!;
    private Label _hint = null!;
    /// <summary>
    /// Set by OnAppear and kept until the opening clip raises its card event.
    /// </summary>
    private CardData.Card gachaCard = null!;
    /// <summary>
    /// Null until that event creates it, and kept so that the next OnAppear can destroy it.
    /// </summary>
    private CardOpenBox? cardOpen;

    /// <summary>
    /// Shows the opening of a chest that has been spent on <paramref name="card"/>, one of the <see cref="Unclaimed.Cards"/>.
    /// </summary>
    public static void Show(ChestKind kind, CardData.Card card) =>
        Gui.NewPanel<PopupOpenBox>(UI_PANEL.PopupOpenBox).OnAppear(kind, card);

    public override UI_PANEL GetID() => UI_PANEL.PopupOpenBox;

    protected override void OnDisappear()
    {
        // The claim comes before the two refreshes, so that they read the state it leaves.
        Unclaimed.Claim();
        PopupTreasure.Instance.Reload();
        MainScreen.Instance.NavigationButtonController.CheckNotification();
    }

    private void OnAppear(ChestKind kind, CardData.Card card)
    {
        OnAppear(dismissTimer: 0);
        cardOpen?.Entity.Destroy();
        (gachaCard, cardOpen, _title.Text) = (card, null, kind.Name);
        // Nothing can be pressed while the chest drops in. The hint and the chest button come on
        // when that clip ends, and Claim waits for the card.
        claimButton.Shown = _hint.Shown = openBoxButton.Interactable = false;
        skeletonAnimation.SetSkin(kind.Skin);
        skeletonAnimation.Play(appearAnim, loop: false);
    }

    /// <summary>
    /// The clip that has ended picks the loop that follows: "appear" leads to "idle", and "open"
    /// leads to "opened".
    /// </summary>
    private void OnAnimationComplete(string clip)
    {
        skeletonAnimation.Play(clip == appearAnim ? idleAnim : openIdleAnim, loop: true);
        if (clip == appearAnim)
        {
            _hint.Shown = openBoxButton.Interactable = true;
            _hint.Pulse(alpha: 0.5f, seconds: 0.6f);
        }
    }

    private void OpenTreasure()
    {
        Feedback.Button(SOUNDTYPE.OPENCARD);
        // Turned off at once, so that a second tap can't restart the clip. The card was already
        // chosen before the popup was shown.
        _hint.Shown = openBoxButton.Interactable = false;
        skeletonAnimation.Play(openAnim, loop: false);
    }

    private void HandleAnimationEvent(string name)
    {
        if (name == CardEvent)
        {
            // The clip times the card, which is created at the event and not at the clip's end.
            // PopIn is handed over as a callback.
            cardOpen = CardOpenBox.Create(cardPanel);
            cardOpen.SetData(gachaCard, claimButton.PopIn);
        }
    }
}
