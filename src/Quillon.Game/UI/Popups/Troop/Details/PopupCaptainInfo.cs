/// <summary>A captain's numbers and abilities, and the buttons that give and take the command.</summary>
public sealed class PopupCaptainInfo : CardPopup
{
    /// <summary>So many abilities, counted from the left, have their tips lean to the right.</summary>
    private const int LeftAbilities = 3;

    private CardCell captainIcon = null!;
    private Layout abilityPanel = null!;
    private Button removeButton = null!;
    private Button equipButton = null!;
    private CaptainCardData _captainCardData = null!;

    public static void Show(CaptainCardData card, PopupTroop popupTroop)
    {
        var popup = Gui.NewPanel<PopupCaptainInfo>(UI_PANEL.PopupCaptainInfo);
        // The card must be in place before OnAppear, which calls SetData, and SetData reads it.
        popup._captainCardData = card;
        popup.OnAppear(card.DisplayName, card.Description, popupTroop);
    }

    public override UI_PANEL GetID() => UI_PANEL.PopupCaptainInfo;

    protected override void BuildDetails(Layout column)
    {
        captainIcon = Stage.AddCard<CardCell>();
        var shelf = column.AddImage("panels/inset").Sized(ColumnWidth, 230);
        shelf.AddText("Tap an ability to read about it", 30).At(Anchor.Bottom, 0, 36).Sized(ColumnWidth, 44);
        abilityPanel = shelf.AddLayout(spacing: 36).At(0, 22);
    }

    protected override void BuildButtons()
    {
        removeButton = AddAction("Remove", ButtonStyle.Red, RemoveCaptain);
        equipButton = AddAction("Equip", ButtonStyle.Gold, AddCaptain, "icons/crown");
    }

    protected override void SetData()
    {
        var card = _captainCardData;
        // Owning a captain is looked up in the inventory, while being equipped is only a matter of
        // the troop's captain id matching this card.
        var isOwned = Data.Inventory.GetCaptain(card.Id) is not null;
        var isEquipped = Data.TroopData.captainId == card.Id;
        // With no choose action the cell is there only to be looked at.
        captainIcon.Show(nameof(captainIcon), card.icon, card.BaseRarity, isOwned, onChoose: null, plate: $"Lv.{Data.Level}");
        Stage.SetData(card.BaseRarity, $"{card.BaseRarity}", banner: null, isEquipped);

        // A captain has no copies to spend: the player's own level is the captain's too.
        Row(0).SetData("icons/sword", "Attack", $"{card.DataModel.Attack * Data.Level:F2}");
        // The base figure is multiplied by the player's level, so 2.5 at level 4 reads 10.00. No
        // gain is passed, which leaves the bonus blank and the value at the far right.
        Row(1).SetData("icons/heart", "Health", $"{card.DataModel.Hp * Data.Level:F2}");

        // The ability buttons are made anew on each call, so the old ones go first or they would
        // pile up.
        abilityPanel.Entity.DestroyChildren();
        foreach (var (index, ability) in card.Abilities.Index())
        {
            var button = AbilityButton.Create(abilityPanel, $"Ability {index + 1}");
            // Abilities 0, 1 and 2 count as left and the rest do not. The rect of the attribute
            // rows is passed as the area for the tip to keep clear of.
            button.SetData(ability.icon, ability.toolTip, isLeft: index < LeftAbilities, clearOf: Rows);
        }

        // An owned captain gets no hint. Otherwise the hint depends on whether ads can unlock the
        // card, and both buttons below stay hidden, while an owned captain shows exactly one of
        // them.
        ShowLocked(
            isOwned ? null : card.isAdCost ? "Unlock with ads or the Captain Pack" : "Unlock with the shop's Captain Pack");
        (removeButton.Shown, equipButton.Shown) = (isOwned && isEquipped, isOwned && !isEquipped);
    }

    private void AddCaptain()
    {
        // Only the troop data changes here. The troop page shows the new captain because closing
        // this popup reloads it.
        Data.TroopData.AddCatain(_captainCardData.Id);
        Close();
    }

    private void RemoveCaptain()
    {
        Data.TroopData.RemoveCaptain();
        Close();
    }
}
