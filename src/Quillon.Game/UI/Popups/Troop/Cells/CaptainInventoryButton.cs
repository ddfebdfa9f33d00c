/*
 * Shows one captain in a row and unlocks it through rewarded ads. Create builds the fixed parts,
 * and SetData must then be called to fill in the rest, and again when ownership, the deck's
 * captain or the ad count changes. A finished ad either lowers the shared count in
 * Data.adCountCaptain or adds the captain; both are saved before the callback lets the owner
 * refresh its rows.
 */
using Quillon.Scripts.Manager;

/// <summary>A captain's row on the captain page, where a locked one may be won over by watching ads.</summary>
public sealed class CaptainInventoryButton : Element
{
    private const string Placement = "BuyCaptain";
    private const float TextLeft = 250;

    private CaptainCardData _captainCardData = null!;
    private CardCell _card = null!;
    private GlowBurst _burst = null!;
    private Button inforButton1 = null!;
    private Button adButton = null!;
    private Label adCostText = null!;
    private Label _shopHint = null!;
    private Label _leads = null!;
    private Action _onAdWatched = null!;
    private Action<CaptainCardData> _onChooseClick = null!;

    private static GameData Data => GameManager.Instance.Data;

    /// <summary>All captains count down the same ads, so <paramref name="onAdWatched"/> should refresh every row.</summary>
    public static CaptainInventoryButton Create(
        Element parent, CaptainCardData card, Action<CaptainCardData> onChoose, Action onAdWatched)
    {
        var row = parent.AddImage("panels/parchment").Sized(990, 310).Entity.Add<CaptainInventoryButton>();
        (row._captainCardData, row._onChooseClick, row._onAdWatched) = (card, onChoose, onAdWatched);
        row.Build(card);
        return row;
    }

    public void SetData(bool isUnlock)
    {
        var card = _captainCardData;
        // A locked captain still gets OnChooseCard, so its portrait can be tapped even though the
        // Details button is hidden.
        _card.Show(card.DisplayName, card.icon, card.BaseRarity, isUnlock, OnChooseCard, plate: $"{card.BaseRarity}");
        // One of three things fills the corner: Details when unlocked, the ad button when locked
        // with isAdCost, and otherwise the shop hint.
        inforButton1.Shown = isUnlock;
        adButton.Shown = !isUnlock && card.isAdCost;
        _shopHint.Shown = !isUnlock && !card.isAdCost;
        _leads.Shown = isUnlock && Data.TroopData.captainId == card.Id;
        // OnAdComplete unlocks at any count of 1 or less, so a count of 0 still costs one ad and
        // is shown as x1.
        adCostText.Text = $"Unlock x{Math.Max(1, Data.adCountCaptain)}";
    }

    /// <summary>
    /// Hides the burst along with the row, so that it isn't left showing when the row is enabled
    /// again.
    /// </summary>
    protected override void OnDisable() => _burst.Shown = false;

    private void OnChooseCard() => _onChooseClick(_captainCardData);

    private void AdUnlockCaptain() => AdManager.Instance.ShowAdsReward(Placement, OnAdComplete);

    private void OnAdComplete()
    {
        var card = _captainCardData;
        // The captain may have been gained by the time the ad ends. Leaving here avoids adding it
        // twice and keeps the shared count as it is.
        if (Data.Inventory.GetCaptain(card.Id) is not null)
        {
            return;
        }

        // From a count of 3, the first two ads lower it to 2 and then 1, and the third adds the
        // captain. This method never takes the count below 1.
        if (Data.adCountCaptain > 1)
        {
            Data.adCountCaptain--;
        }
        else
        {
            Data.Inventory.AddCaptain(card);
            AudioManager.Instance.PlaySound(SOUNDTYPE.OPENCARD);
            _burst.Play(card.BaseRarity);
        }

        Database.SaveData();
        _onAdWatched();
    }

    private void Build(CaptainCardData card)
    {
        _burst = GlowBurst.Create(this, 460).At(Anchor.Left, 128, 0);
        _card = CardCell.Create<CardCell>(this, scale: 0.66f).At(Anchor.Left, 128, 2);
        // Elements are placed by their centres, so half the width of 440 is added to TextLeft to
        // put the left edge at 250. The description does the same with half of 700.
        this.AddInkLabel(card.DisplayName, 48).Aligned(TextAlign.Left).At(Anchor.TopLeft, TextLeft + 220, -58).Sized(440, 70);
        this.AddText(card.Description, 30).Aligned(TextAlign.Left).At(Anchor.TopLeft, TextLeft + 350, -128).Sized(700, 76);
        _leads = this.AddInkLabel("In the deck", 32, "icons/tick").Aligned(TextAlign.Right).At(Anchor.TopRight, -170, -58)
            .Sized(280, 50);

        var abilities = this.AddLayout(spacing: 8).At(Anchor.BottomLeft, TextLeft, 80);
        abilities.Align = Anchor.Left;
        foreach (var ability in card.Abilities)
        {
            abilities.AddImage(ability.icon).Sized(86);
        }

        // Details, the ad button and the shop hint are laid on the same spot, which relies on
        // SetData showing one at a time.
        inforButton1 =
            Corner(this.AddButton($"Details {card.DisplayName}", ButtonStyle.Green, "Details", OnChooseCard, textSize: 38));
        adButton =
            Corner(this.AddButton($"Unlock {card.DisplayName}", ButtonStyle.Blue, "", AdUnlockCaptain, "icons/ad", textSize: 36));
        adCostText = adButton.Caption();
        _shopHint = Corner(this.AddInkLabel("Captain Pack", 34, "icons/shop"));
    }

    /// <summary>
    /// Generic, so that the result keeps its own type and fits a Button or a Label field.
    /// </summary>
    private static T Corner<T>(T element) where T : Element => element.At(Anchor.BottomRight, -184, 80).Sized(320, 108);
}
