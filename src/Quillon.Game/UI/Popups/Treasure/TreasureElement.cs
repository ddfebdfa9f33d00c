/*
 * Works out whether a tier of chest is out of cards, empty, waiting or ready, and switches the
 * row's parts to match. SetData reads the stored chest and sets isActive; while that holds,
 * OnFrame redraws the wait and calls SetData again when the time is up. An ad only moves the
 * stored time, which the next frame picks up. Opening checks the state afresh before it spends the
 * chest.
 */
using Quillon.Scripts.Manager;

/// <summary>The row of one tier of chest: how many are stored, and the wait for the next or the button that opens it.</summary>
public sealed partial class TreasureElement(ChestKind kind) : Element
{
    private static readonly TimeSpan AdShortcut = TimeSpan.FromHours(1);

    private Label quantityText = null!;
    private Countdown timeText = null!;
    private Label adCount = null!;
    private Button openButton = null!;
    private Button openAdButton = null!;
    private Button closeButton = null!;
    private Image _chest = null!;
    private Image _progress = null!;
    private Image _bar = null!;
    private Label _status = null!;
    private GlowBurst _readyGlow = null!;
    private bool isActive;
    /// <summary>
    /// The number last written to adCount, so the text is rebuilt only on a change. It starts at 0,
    /// while a running wait needs at least 1 ad.
    /// </summary>
    private int _adsShown;

    public void SetData()
    {
        // Here isFull means that there are still cards to find in this tier, not that its store is
        // full.
        var isFull = kind.HasCardsLeft;
        var isStored = kind.Stored.quantity > 0;
        isActive = isFull && isStored && kind.Remaining > TimeSpan.Zero;
        quantityText.Text = $"{kind.Stored.quantity}";
        closeButton.Shown = !isFull;
        openAdButton.Shown = _bar.Shown = isActive;
        openButton.Shown = isFull && !isActive;
        openButton.Interactable = isStored;
        _chest.Color = Color.White.WithAlpha(isStored ? 1 : 0.5f);
        _status.Shown = !isActive;
        _status.Text = !isFull ? "You have found every card" : isStored ? "Ready to open!" : "Win levels to find one";
        _readyGlow.Shown = false;
        if (isActive)
        {
            ShowWait(kind.Remaining);
        }
        else if (isFull && isStored)
        {
            _readyGlow.Play(UnitRarity.Legendary);
        }
    }

    protected override void OnFrame(float dt)
    {
        if (isActive && kind.Remaining is { Ticks: > 0 } remaining)
        {
            ShowWait(remaining);
        }
        else if (isActive)
        {
            SetData();
        }
    }

    private void ShowWait(TimeSpan remaining)
    {
        timeText.Show(remaining);
        // With 3 hours left of a 4-hour wait, the bar fills to 0.25.
        _progress.Fill = Math.Max(0, 1 - (float)(remaining / kind.Wait));
        if (_adsShown != AdsToOpen(remaining))
        {
            _adsShown = AdsToOpen(remaining);
            adCount.Text = $"{_adsShown}";
        }
    }

    // Each ad takes an hour off, so this many make the chest ready.
    private static int AdsToOpen(TimeSpan remaining) => (int)Math.Ceiling(remaining / AdShortcut);

    private void AdTreasure() => AdManager.Instance.ShowAdsReward("OpenTreasure", () =>
    {
        // Moving the receive time an hour back shortens the wait by an hour. It is stored packed,
        // so it must be unpacked for the sum.
        kind.Stored.receiveTime = PackedTime.Pack(PackedTime.Unpack(kind.Stored.receiveTime) - AdShortcut);
        Database.SaveData();
    });

    private void OpenBox()
    {
        // Time and stock may have changed since the button was last set, so a chest that can't be
        // opened only redraws the row.
        if (kind.Stored.quantity <= 0 || kind.Remaining > TimeSpan.Zero || !kind.HasCardsLeft)
        {
            SetData();
            return;
        }

        // The chest's removal and the card's pull go into one save. With a count of 1, the first
        // card is the whole result.
        Database.SaveTogether(() =>
        {
            GameManager.Instance.RemoveTreasure(kind.Type);
            PopupOpenBox.Show(kind, Unclaimed.Pull(kind.MinRarity, kind.MaxRarity, count: 1)[0]);
        });
        MainScreen.Instance.NavigationButtonController.CheckNotification();
    }
}
