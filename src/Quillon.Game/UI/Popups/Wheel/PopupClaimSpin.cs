/// <summary>Shows what the wheel stopped on, or what was won before the game was last closed, and hands it over.</summary>
public sealed class PopupClaimSpin : ClaimPopup
{
    private WheelPiece _piece = null!;
    private CardData.Card? _card;
    private int _gemsPaid;

    /// <param name="piece">The prize, which is already owed.</param>
    /// <param name="card">The card pulled for a card prize, or null if that rarity has run out.</param>
    /// <param name="gemsPaid">What the spin cost, which is owed instead of a card that has run out.</param>
    public static void Show(WheelPiece piece, CardData.Card? card, int gemsPaid = 0) =>
        Gui.NewPanel<PopupClaimSpin>(UI_PANEL.PopupClaimSpin).OnAppear(piece, card, gemsPaid);

    /// <summary>Offers the coins and gems that are owed from before the game was last closed.</summary>
    public static void ShowOwed() => Gui.NewPanel<PopupClaimSpin>(UI_PANEL.PopupClaimSpin).OnAppearOwed();

    public override UI_PANEL GetID() => UI_PANEL.PopupClaimSpin;

    // A prize that is won is the player's, however the popup comes to close.
    protected override void OnDisappear() => Claim();

    private void OnAppear(WheelPiece piece, CardData.Card? card, int gemsPaid)
    {
        (_piece, _card, _gemsPaid) = (piece, card, gemsPaid);
        var hasRunOut = piece.type == WHEELTYPE.CARD && _card is null;
        PopIn(hasRunOut ? "Out of Cards" : "You Won!");
        if (hasRunOut)
        {
            OfferApology();
        }
        else if (_card is not null)
        {
            ShowCard(_card);
            ShowBody($"{_card.rarity} card");
            Offer(ClaimCard);
        }
        else if (piece.type == WHEELTYPE.GEM)
        {
            ShowPicture(PrizeWheel.HeapOf(piece));
            ShowAmounts(gems: piece.amount);
            Offer(ClaimGem);
        }
        else
        {
            ShowPicture(PrizeWheel.HeapOf(piece));
            ShowAmounts(coins: piece.amount);
            Offer(ClaimGold);
        }
    }

    private void OnAppearOwed()
    {
        PopIn("Welcome Back!");
        ShowPicture(PrizeWheel.HeapOf(Unclaimed.Gems > 0
            ? new WheelPiece { type = WHEELTYPE.GEM, amount = Unclaimed.Gems }
            : new WheelPiece { type = WHEELTYPE.GOLD, amount = Unclaimed.Coins }));
        ShowBody("Kept for you since the game was closed");
        ShowAmounts(Unclaimed.Coins, Unclaimed.Gems);
        Offer(ClaimGold);
    }

    private void OfferApology()
    {
        ShowPicture("icons/cards", isGone: true);
        ShowBody($"No {_piece.rarity} cards are left." + (_gemsPaid > 0 ? "\nHave your gems back." : ""));
        ShowAmounts(gems: _gemsPaid);
        if (_gemsPaid > 0)
        {
            Offer(ClaimGem);
        }
        else
        {
            Offer(Close, "OK");
        }
    }

    private void ClaimCard()
    {
        Unclaimed.Claim();
        Close();
    }

    private void ClaimGem()
    {
        Feedback.Button(SOUNDTYPE.COLLECTGEM);
        PayOwed();
    }

    private void ClaimGold()
    {
        Feedback.Button(SOUNDTYPE.COLLECTCOIN);
        PayOwed();
    }

    private void PayOwed()
    {
        var (coins, gems) = PayAmounts();
        Unclaimed.Settle(coins, gems);
    }
}
