/*
 * Decides whether a roll may be had, and passes those that may to Gacha, which pays and pulls the
 * cards in one save. The coin and gem buttons go through Buy, while the ad button reaches Gacha
 * through OnAdComplete. Only one card or spread can be open at a time, so a new roll first claims
 * the last one, and closing the popup does the same. Prices are redrawn when the popup appears and
 * after each payment, and the ad's wait on every frame.
 */
using Quillon.Scripts.Manager;

/// <summary>Sells cards through the gate, for coins, gems or an ad.</summary>
public sealed partial class PopupGacha : TabPopup
{
    private const int GoldCostStep = 25;
    private static readonly Roll PlainRoll = new(UnitRarity.Common, UnitRarity.Legendary, 1);
    private static readonly Roll GemRoll = new(UnitRarity.Great, UnitRarity.Legendary, 1);
    /// <summary>
    /// Takes its count from CardSpread, so that a pull of ten fills the places in the spread.
    /// </summary>
    private static readonly Roll TenGemRolls = GemRoll with { Count = CardSpread.Count };

    private TabGroup tabGroup = null!;
    private Button goldButton = null!;
    private Button gemX1Button = null!;
    private Button gemX10Button = null!;
    private Button adButton = null!;
    private Button greyButton = null!;
    private Label costGoldText = null!;
    private Label costGemX1Text = null!;
    private Label costGemX10Text = null!;
    private Countdown adTime = null!;

    public static void Show() => Gui.NewPanel<PopupGacha>(UI_PANEL.PopupGacha).OnAppear();

    public override UI_PANEL GetID() => UI_PANEL.PopupGacha;

    /// <summary>
    /// Cards that were paid for but not yet claimed are claimed on the way out. With no card open,
    /// ClaimCard does nothing.
    /// </summary>
    protected override void OnDisappear() => ClaimCard();

    protected override void OnFrame(float dt) => ShowAdWait();

    private void OnAppear()
    {
        OnAppear(dismissTimer: 0);
        tabGroup.Reselect();
        ShowPrices();
        ShowAdWait();
        ShowIdle();
    }

    private void GoldButton() => Buy(PlainRoll, ITEM.GOLD, Data.Coin >= Data.goldCost, () =>
    {
        // The price is charged before it is raised. At a cost of 100 the player pays 100 and the
        // next roll costs 125; the other way round, this roll would cost 125.
        MainScreen.Instance.UpdateCoin(-Data.goldCost);
        Data.goldCost = Counting.Plus(Data.goldCost, GoldCostStep);
    });

    private void GemX1Button() => BuyWithGems(GemRoll);

    private void GemX10Button() => BuyWithGems(TenGemRolls);

    /// <summary>
    /// The cost is worked out as a long, so that ten times a high price cannot overflow and pass
    /// for affordable. At 30 gems a roll, TenGemRolls needs 300.
    /// </summary>
    private void BuyWithGems(Roll roll) =>
        Buy(roll, ITEM.GEM, Data.Gem >= (long)roll.Count * Data.gemCost, () =>
            MainScreen.Instance.UpdateGem(-roll.Count * Data.gemCost));

    private void Buy(Roll roll, ITEM currency, bool canAfford, Action pay)
    {
        // Gacha overwrites cardOpen, so the last card must be claimed and removed first. This
        // happens even if the purchase is then refused.
        ClaimCard();
        if (!CheckStock(roll))
        {
            return;
        }

        if (canAfford)
        {
            Feedback.Button(SOUNDTYPE.OPENCARD);
            Gacha(roll, pay);
        }
        else
        {
            PopupNotEnough.Show(currency);
        }
    }

    private void AdButton()
    {
        // Checked before the ad, so that nobody watches one for nothing, and again in
        // OnAdComplete, as the stock may have changed by then.
        if (CheckStock(PlainRoll))
        {
            Feedback.Button(SOUNDTYPE.OPENCARD);
            AdManager.Instance.ShowAdsReward("Gacha", OnAdComplete);
        }
    }

    private void OnAdComplete()
    {
        ClaimCard();
        if (CheckStock(PlainRoll))
        {
            // The payment here is the time of the pull, from which ShowAdWait counts the wait. It
            // is stored in the same save as the card.
            Gacha(PlainRoll, () => Data.adGachaTime = PackedTime.Now);
        }

        // The popup may have been closed while the ad was on its way.
        if (!IsOpen)
        {
            // OnDisappear has already run by now, so nothing else would claim the card that was
            // just pulled.
            ClaimCard();
        }
    }

    private static bool CheckStock(Roll roll)
    {
        var left = GachaManager.CountCards(roll.MinRarity, roll.MaxRarity);
        // With 4 cards left, a roll of ten is refused with "Not enough cards left!" but a single
        // roll goes through. The message is shown from here, so callers only need to stop.
        if (left < roll.Count)
        {
            MainScreen.Instance.ShowMessage(left == 0 ? "No cards left!" : "Not enough cards left!");
        }

        return left >= roll.Count;
    }

    private void ShowPrices()
    {
        costGoldText.ShowPrice(Data.goldCost, Data.Coin);
        costGemX1Text.ShowPrice(Data.gemCost, Data.Gem);
        costGemX10Text.ShowPrice((long)TenGemRolls.Count * Data.gemCost, Data.Gem);
    }

    private void ShowAdWait()
    {
        var remaining = PackedTime.Remaining(ref Data.adGachaTime, Waits.AdPull);
        adTime.Show(remaining);
        // At exactly zero the wait is over and the ad button is back.
        greyButton.Shown = remaining > TimeSpan.Zero;
        adButton.Shown = !greyButton.Shown;
    }

    /// <summary>
    /// Leaves greyButton out, as it must stay asleep whatever the others do.
    /// </summary>
    private void SetButtonActive(bool isActive) =>
        goldButton.Interactable = adButton.Interactable = gemX1Button.Interactable = gemX10Button.Interactable = isActive;

    private sealed record Roll(UnitRarity MinRarity, UnitRarity MaxRarity, int Count);
}
