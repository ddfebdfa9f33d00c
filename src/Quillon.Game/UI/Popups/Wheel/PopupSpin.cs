/// <summary>The prize wheel: one free spin every twenty hours, and in between as many as the player has gems for.</summary>
public sealed partial class PopupSpin : UIPanel
{
    private GlowBurst _glow = null!;
    private PrizeWheel _wheel = null!;
    private Button spinButton = null!;
    private Button spinGemButton = null!;
    private Button closeButton = null!;
    private Label costGemText = null!;
    private Label _readyText = null!;
    private Countdown nextFreeTimeText = null!;
    private Tween? _spin;

    private static WheelData Table => GameContent.Current.Wheel;

    private bool IsSpinning => _spin is not null;

    public static void Show() => Gui.NewPanel<PopupSpin>(UI_PANEL.PopupSpin).OnAppear();

    public override UI_PANEL GetID() => UI_PANEL.PopupSpin;

    public void SpinFree()
    {
        if (!IsSpinning)
        {
            Database.SaveTogether(() =>
            {
                Data.spinFreeTime = PackedTime.Now;
                Spin(gemsPaid: 0);
            });
        }
    }

    public void SpinGem()
    {
        if (!IsSpinning && Data.Gem >= Table.gemCost)
        {
            Feedback.Button(SOUNDTYPE.OPENCARD);
            Database.SaveTogether(() =>
            {
                MainScreen.Instance.UpdateGem(-Table.gemCost);
                Spin(Table.gemCost);
            });
        }
    }

    protected override void OnFrame(float dt) => Refresh();

    protected override void OnDisappear()
    {
        // The spin has been paid for, so it goes straight to its prize.
        _spin?.Complete();
        MainScreen.Instance.Reload();
    }

    private void OnAppear()
    {
        OnAppear(dismissTimer: 0);
        _glow.Play(UnitRarity.Legendary);
        Refresh();
    }

    private void Refresh()
    {
        var remaining = PackedTime.Remaining(ref Data.spinFreeTime, WheelData.FreeSpinWait);
        var isFree = remaining == TimeSpan.Zero;
        spinButton.Shown = _readyText.Shown = isFree;
        spinGemButton.Shown = nextFreeTimeText.Label.Shown = !isFree;
        spinButton.Interactable = spinGemButton.Interactable = closeButton.Interactable = !IsSpinning;
        nextFreeTimeText.Show(remaining);
        costGemText.ShowAffordable(Data.Gem >= Table.gemCost);
    }

    // Call it in the save that pays for the spin: the prize is owed from then on, however the game comes to end.
    private void Spin(int gemsPaid)
    {
        AudioManager.Instance.PlaySound(SOUNDTYPE.LUCKYWHEEL);
        var index = Table.GetRandomPieceIndex(World.Random);
        var card = Owe(Table.wheelPieces[index], gemsPaid);
        _spin = _wheel.TurnTo(index, Table.spinDuration).OnComplete(() => Award(index, card, gemsPaid));
        Refresh();
    }

    // A card that has run out is owed as the gems that the spin cost, if any.
    private static CardData.Card? Owe(WheelPiece piece, int gemsPaid)
    {
        if (piece.type != WHEELTYPE.CARD)
        {
            Unclaimed.Owe(
                coins: piece.type == WHEELTYPE.GOLD ? piece.amount : 0, gems: piece.type == WHEELTYPE.GEM ? piece.amount : 0);
            return null;
        }

        var card = Unclaimed.Pull(piece.rarity, piece.rarity, count: 1).FirstOrDefault();
        if (card is null)
        {
            Unclaimed.Owe(gems: gemsPaid);
        }

        return card;
    }

    private void Award(int index, CardData.Card? card, int gemsPaid)
    {
        _spin = null;
        var piece = Table.wheelPieces[index];
        PopupClaimSpin.Show(piece, card, gemsPaid);
        Log.Info($"{index} {piece.type} {(piece.type == WHEELTYPE.CARD ? piece.rarity : piece.amount)}");
    }
}
