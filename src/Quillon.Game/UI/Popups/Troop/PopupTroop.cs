/// <summary>The battle deck, over pages of every unit, building and captain.</summary>
public sealed partial class PopupTroop : TabPopup
{
    private const string EmptyDeckMessage = "We need at least one unit to fight!";

    private readonly UnitDatabase unitDatabase = GameContent.Current.Units;
    private readonly BuildingDatabase buildingDatabase = GameContent.Current.Buildings;
    private readonly CaptainDatabase captainDatabase = GameContent.Current.Captains;

    private TabGroup _tabs = null!;
    private Label powerText = null!;
    private CardCell captainButton = null!;
    private UnitTroopButton[] unitTroopButtons = [];
    private UnitInventoryButton[] _unitCells = [];
    private BuildingInventoryButton[] _buildingCells = [];
    private CaptainInventoryButton[] captainButtons = [];
    private Image unitNotification = null!;
    private Image buildingNotification = null!;

    /// <summary>
    /// Both are read through Data each time, so no old reference is kept here.
    /// </summary>
    private static PlayerInventory Inventory => Data.Inventory;
    private static TroopData Troop => Data.TroopData;

    public static void Show()
    {
        var popup = Gui.NewPanel<PopupTroop>(UI_PANEL.PopupTroop);
        popup.OnAppear(dismissTimer: 0);
        // A tab is selected before the pages are filled. Reload itself never touches the tabs, so
        // the player stays on the same page when a card popup closes.
        popup._tabs.Reselect();
        popup.Reload();
    }

    public override UI_PANEL GetID() => UI_PANEL.PopupTroop;

    /// <summary>Fills the deck and all the pages again, leaving each scrolled to where it was.</summary>
    public void Reload()
    {
        SetTroopData();
        SetUnitData();
        SetBuildingData();
        SetCaptainData();
        // The check comes last, after the deck has been tidied and the pages filled. Closing a
        // card popup also leads here, so a new mark cleared there is taken into account.
        MainScreen.Instance.NavigationButtonController.CheckNotification();
    }

    /// <summary>False, with a word to the player, while the deck still needs a unit.</summary>
    public override bool CloseChangeTab()
    {
        // This returns before anything is saved or dispatched, so a refused change of tab leaves
        // no trace but the message.
        if (Deck.NeedsUnit)
        {
            MainScreen.Instance.ShowMessage(EmptyDeckMessage);
            return false;
        }

        // The deck is saved before the listeners of OnLoadLevel are told, and the base class has
        // the last word on whether the tab may change.
        Database.SaveData();
        EvenGlobalManager.Instance.OnLoadLevel.Dispatch();
        return base.CloseChangeTab();
    }

    private void ResetDeck()
    {
        Feedback.Button();
        // Being in the deck is recorded twice, on each unit and in the troop data. The unit's
        // popup picks its buttons by this flag, so both records must be cleared together.
        foreach (var unit in Inventory.Items.Values)
        {
            unit.isInTroop = false;
        }

        Troop.RemoveAll();
        Reload();
    }

    private void SetTroopData()
    {
        // Tidying comes first because the captain and the units are read from the deck just below.
        Deck.Tidy();
        // A captain id that matches no card gives null, and the slot then shows an empty crown.
        if (captainDatabase.GetItemData(Troop.captainId) is { } captain)
        {
            captainButton.Show(
                "Deck Captain", captain.icon, captain.BaseRarity, isOwned: true,
                () => OnClickCaptainButton(captain), plate: "Captain");
        }
        else
        {
            captainButton.ShowEmpty("icons/crown");
        }

        var (units, power) = (Deck.Units, 0f);
        foreach (var (index, slot) in unitTroopButtons.Index())
        {
            // Slots past the last unit are blanked, and must skip the lookups below, where the
            // index would be out of range.
            if (index >= units.Count)
            {
                slot.Init();
                continue;
            }

            // Each id in the deck is taken to have both an item and a card; Deck.Tidy has already
            // run by now.
            var (item, card) = (Inventory.GetItem(units[index])!, unitDatabase.GetItemData(units[index])!);
            slot.Init(item, card, OnClickUnitButton);
            // Each unit is buffed before it is added. Attack 40 and health 80 with a buff of 0.5
            // become 60 and 120, and add 60 + 120 * 0.25 = 90. Rounding happens only once, when
            // the total is printed.
            power += Power.Of(card.DataModel, item.CalculateBuffPercent());
        }

        powerText.Text = Power.Text(power);
    }

    private void SetUnitData()
    {
        unitNotification.Shown = Inventory.CheckUnitNotification();
        // False sorts before true, so owned cards lead. The sort is stable and keeps the database
        // order within each group: with only B and C owned, A, B, C becomes B, C, A.
        var ownedFirst = unitDatabase.Datas.OrderBy(card => Inventory.GetItem(card.Id) is null);
        foreach (var (cell, card) in _unitCells.Zip(ownedFirst))
        {
            cell.Init(Inventory.GetItem(card.Id), card, OnClickUnitButton);
        }
    }

    private void SetBuildingData()
    {
        buildingNotification.Shown = Inventory.CheckBuildingNotification();
        // Buildings keep the database order, owned or not, so a cell always stands for the same
        // card. An unowned one gets a null item.
        foreach (var (cell, card) in _buildingCells.Zip(buildingDatabase.Datas))
        {
            cell.Init(Inventory.GetBuilding(card.Id), card, OnClickBuildingButton);
        }
    }

    private void SetCaptainData()
    {
        // The rows already know their cards, so only the lock is brought up to date.
        foreach (var (row, card) in captainButtons.Zip(captainDatabase.Datas))
        {
            row.SetData(isUnlock: Inventory.GetCaptain(card.Id) is not null);
        }
    }

    private void OnClickUnitButton(UnitCardData card, UnitDataItem? item)
    {
        Feedback.Button();
        // The item is null for a unit not owned, and the popup then shows where to find it.
        // Passing this page along lets the popup reload it on closing.
        PopupUpgradeUnit.Show(card, item, this);
    }

    private void OnClickBuildingButton(BuildingCardData card, BuildingDataItem? item)
    {
        Feedback.Button();
        PopupUpgradeBuilding.Show(card, item, this);
    }

    private void OnClickCaptainButton(CaptainCardData card)
    {
        Feedback.Button();
        PopupCaptainInfo.Show(card, this);
    }
}
