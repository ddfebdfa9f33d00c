public sealed partial class PopupTroop
{
    private const float SlotScale = 0.62f;
    private const float UnitScale = 0.8f;
    private const float BuildingScale = 1.05f;

    protected override void Build()
    {
        var page = BuildPage("Troop");
        BuildDeck(page.AddImage("panels/wood").At(Anchor.Top, 0, -378).Sized(1050, 420));

        _tabs = TabGroup.Create(page, 1050, 104).At(Anchor.Top, 0, -640);
        var sheet = page.AddImage("panels/inset").Stretch(15, 700, 15, 12);
        var units = AddList(sheet, columns: 4);
        var buildings = AddList(sheet, columns: 3);
        var captains = AddList(sheet, columns: 1);
        // One cell is made for each card in the database, but none is tied to a card yet.
        // SetUnitData pairs them up on each reload, as the order changes with what is owned.
        _unitCells = [.. unitDatabase.Datas.Select(_ => CardCell.Create<UnitInventoryButton>(units.Content, UnitScale))];
        _buildingCells =
            [.. buildingDatabase.Datas.Select(_ => CardCell.Create<BuildingInventoryButton>(buildings.Content, BuildingScale))];
        // Captain rows, unlike the other cells, are given their card for good here, so
        // SetCaptainData must walk the database in this same order.
        captainButtons = [.. captainDatabase.Datas
            .Select(card => CaptainInventoryButton.Create(captains.Content, card, OnClickCaptainButton, SetCaptainData))];

        // The tabs hold the dots, and SetUnitData and SetBuildingData decide whether they show.
        // The captains' tab has none.
        unitNotification = AddDot(_tabs.Add("Units", "Units", "icons/troop", units));
        buildingNotification = AddDot(_tabs.Add("Buildings", "Buildings", "icons/home", buildings));
        _tabs.Add("Captains", "Captains", "icons/crown", captains);
    }

    private static Image AddDot(TabButton tab) => tab.Body.AddImage("icons/dot").At(Anchor.TopRight, -18, -12).Sized(50);

    private void BuildDeck(Image board)
    {
        var banner = board.AddImage("panels/pill").At(Anchor.TopLeft, 300, -72).Sized(530, 84);
        powerText = banner.AddLabel("", 46, "icons/power").Tinted(Palette.Beer).Stretch(24, 0, 24, 0);
        board.AddButton("Reset", ButtonStyle.Red, "Reset", ResetDeck, "icons/reset", textSize: 38)
            .At(Anchor.TopRight, -165, -74).Sized(260, 100);

        // This cell and the slots beside it start out blank and are filled by SetTroopData.
        captainButton = CardCell.Create<CardCell>(board, SlotScale).At(Anchor.BottomLeft, 126, 158);
        var slots = board.AddLayout(spacing: 6).At(Anchor.BottomRight, -34, 158);
        slots.Align = Anchor.Right;
        // There are as many slots as a deck can hold units. They are made once, and SetTroopData
        // blanks those left over.
        unitTroopButtons =
            [.. Enumerable.Range(0, Troop.MAXUNIT).Select(_ => CardCell.Create<UnitTroopButton>(slots, SlotScale))];
    }

    private static ScrollList AddList(Image sheet, int columns)
    {
        var list = ScrollList.Create("Page", sheet).Stretch(6, 12, 6, 10);
        // The content takes its height from its rows, so each list scrolls as far as its number of
        // cards needs. Only the number of columns differs between pages.
        list.Content.Entity.Add(
            new Layout { Columns = columns, Spacing = new(14, 18), Padding = 18, Align = Anchor.Top, FitsHeight = true });
        return list;
    }
}
