/// <summary>Shows what the wheel stopped on, and hands it over.</summary>
public sealed class PopupClaimSpin : ClaimPopup
{
    private WheelPiece _piece = null!;
    private CardData.Card? _card;
    private int _gemsPaid;

    /// <param name="piece">The prize.</param>
    /// <param name="gemsPaid">What the spin cost, which goes back if the prize is a card that has run out.</param>
    public static void Show(WheelPiece piece, int gemsPaid = 0) =>
        Gui.NewPanel<PopupClaimSpin>(UI_PANEL.PopupClaimSpin).OnAppear(piece, gemsPaid);

    public override UI_PANEL GetID() => UI_PANEL.PopupClaimSpin;

    // A prize that is won is the player's, however the popup comes to close.
    protected override void OnDisappear() => Claim();

    private void OnAppear(WheelPiece piece, int gemsPaid)
    {
        (_piece, _gemsPaid) = (piece, gemsPaid);
        _card = piece.type == WHEELTYPE.CARD ? UnclaimedCards.Pull(piece.rarity, piece.rarity, count: 1).FirstOrDefault() : null;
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
        UnclaimedCards.Claim();
        Close();
    }

    private void ClaimGem()
    {
        Feedback.Button(SOUNDTYPE.COLLECTGEM);
        PayAmounts();
    }

    private void ClaimGold()
    {
        Feedback.Button(SOUNDTYPE.COLLECTCOIN);
        PayAmounts();
    }
}
