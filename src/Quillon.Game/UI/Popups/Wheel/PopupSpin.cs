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
            Data.spinFreeTime = PackedTime.Now;
            Database.SaveData();
            Spin(gemsPaid: 0);
        }
    }

    public void SpinGem()
    {
        if (!IsSpinning && Data.Gem >= Table.gemCost)
        {
            Feedback.Button(SOUNDTYPE.OPENCARD);
            Spin(Table.gemCost);
            MainScreen.Instance.UpdateGem(-Table.gemCost);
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

    private void Spin(int gemsPaid)
    {
        AudioManager.Instance.PlaySound(SOUNDTYPE.LUCKYWHEEL);
        var index = Table.GetRandomPieceIndex(World.Random);
        _spin = _wheel.TurnTo(index, Table.spinDuration).OnComplete(() => Award(index, gemsPaid));
        Refresh();
    }

    private void Award(int index, int gemsPaid)
    {
        _spin = null;
        var piece = Table.wheelPieces[index];
        PopupClaimSpin.Show(piece, gemsPaid);
        Log.Info($"{index} {piece.type} {(piece.type == WHEELTYPE.CARD ? piece.rarity : piece.amount)}");
    }
}
