/// <summary>A window that pops up with a reward on show, and a button that claims it once.</summary>
public abstract partial class ClaimPopup : UIPanel
{
    private const float Overshoot = 1.2f;
    private const float GrowSeconds = 0.25f;
    private const float SettleSeconds = 0.1f;

    /// <summary>Long enough to see the coins and gems fly to their counters.</summary>
    private const float LingerSeconds = 1;

    private Action? _claim;
    private int _coins;
    private int _gems;

    /// <summary>Starts an appearance with an empty window. Its button wakes once the window has settled.</summary>
    protected void PopIn(string heading)
    {
        CancelTimedCalls();
        OnAppear(dismissTimer: 0);
        title.Text = heading;
        _claim = null;
        _picture.Shown = _cardFace.Shown = body.Shown = false;
        ShowAmounts();

        (claimButton.Interactable, claimButton.GreysOut) = (false, false);
        panel.KillTweens();
        panel.Scale = Vector2.Zero;
        new Sequence(panel)
            .Append(panel.TweenScale(Overshoot, GrowSeconds).WithEase(Ease.InQuad))
            .Append(panel.TweenScale(1, SettleSeconds))
            .OnComplete(() => claimButton.Interactable = claimButton.GreysOut = true);
    }

    protected void ShowPicture(string sprite, bool isGone = false)
    {
        (_picture.Shown, _picture.Sprite, _picture.IsGreyedOut) = (true, sprite, isGone);
        _glow.Play(isGone ? UnitRarity.Common : UnitRarity.Legendary);
    }

    protected void ShowCard(CardData.Card card)
    {
        _cardFace.Shown = true;
        _cardFace.ShowFace(card);
        _glow.Play(card.rarity);
    }

    protected void ShowBody(string text) => (body.Shown, body.Text) = (true, text);

    /// <summary>Shows what <see cref="PayAmounts"/> will pay.</summary>
    protected void ShowAmounts(int coins = 0, int gems = 0)
    {
        (_coins, _gems) = (coins, gems);
        (goldImage.Shown, goldText.Text) = (coins > 0, $"x{coins}");
        (gemImage.Shown, gemText.Text) = (gems > 0, $"x{gems}");
        _amounts.Shown = goldImage.Shown || gemImage.Shown;
    }

    protected void Offer(Action claim, string caption = "CLAIM") => (_claim, claimButton.Caption().Text) = (claim, caption);

    /// <summary>Takes up the offer, if it still stands.</summary>
    protected void Claim()
    {
        var claim = _claim;
        (_claim, claimButton.Interactable) = (null, false);
        if (claim is not null)
        {
            // A pack must not be stored as taken while some of what it holds is still to be paid.
            Database.SaveTogether(claim);
        }
    }

    /// <summary>Sends the coins and gems on show to their counters, and closes once they are there. Says what it paid.</summary>
    protected (int Coins, int Gems) PayAmounts()
    {
        var home = MainScreen.Instance;
        if (_coins > 0)
        {
            home.ShowFlyItem(ITEM.GOLD, goldText.Rect);
            home.UpdateCoin(_coins);
        }

        if (_gems > 0)
        {
            home.ShowFlyItem(ITEM.GEM, gemText.Rect);
            home.UpdateGem(_gems);
        }

        if (IsOpen)
        {
            ScheduleClose(LingerSeconds);
        }

        return (_coins, _gems);
    }
}
