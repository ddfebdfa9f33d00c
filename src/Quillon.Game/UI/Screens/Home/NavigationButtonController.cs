/// <summary>
/// Names the home tabs and runs the bar that switches between them. ChangeTab, reached by a tap or
/// from other code, first asks the last visited tab's popup to close. Only if that succeeds does it
/// mark the new tab, open its popup and remember it. Selection also governs the fight button, which
/// responds only while no tab is selected. Clearing the selection leaves LastVisitTab alone, so the
/// next change still checks whether that popup is open.
/// </summary>
public enum MainHomeTab
{
    /// <summary>
    /// As the first member this is the default value, so LastVisitTab starts here.
    /// </summary>
    Nothing,
    Shop,
    Gacha,
    Troop,
    Challenge,
    Treasure,
}

/// <summary>The tab bar. It closes one tab's popup before it opens the next.</summary>
public sealed class NavigationButtonController(Button fightButton) : Element
{
    /// <summary>
    /// Buttons are made from this list, in this order. CheckNotification looks up Troop and
    /// Treasure by key, so removing either would make it throw.
    /// </summary>
    private static readonly MainHomeTab[] Tabs = [MainHomeTab.Shop, MainHomeTab.Gacha, MainHomeTab.Troop, MainHomeTab.Treasure];

    private readonly Dictionary<MainHomeTab, NavigationButton> navigationTabs = [];

    /// <summary>The tab that was opened last, even if its popup has closed since.</summary>
    public MainHomeTab LastVisitTab { get; private set; }

    public void ChangeTab(MainHomeTab target)
    {
        // With the shop open and Troop tapped, this asks the shop popup to close. If it refuses,
        // the selection, the popup and LastVisitTab all stay as they were.
        if (Leave(LastVisitTab))
        {
            SetTabButtonActive(target);
            Open(target);
            LastVisitTab = target;
        }
    }

    /// <summary>
    /// Only restyles the bar and sets the fight button; it opens and closes no popup. Passing
    /// Nothing deselects every tab and frees the fight button.
    /// </summary>
    public void SetTabButtonActive(MainHomeTab target)
    {
        fightButton.Interactable = target == MainHomeTab.Nothing;
        foreach (var (tab, button) in navigationTabs)
        {
            button.SetSelected(tab == target);
        }
    }

    /// <summary>
    /// Switches input for all tabs without touching which one is selected.
    /// </summary>
    public void SetNavitgationActive(bool isActive)
    {
        foreach (var button in navigationTabs.Values)
        {
            button.SetButtonActive(isActive);
        }
    }

    public void CheckNotification()
    {
        var owned = GameManager.Instance.Data.Inventory;
        navigationTabs[MainHomeTab.Troop].SetActiveNoti(owned.CheckUnitNotification() || owned.CheckBuildingNotification());
        navigationTabs[MainHomeTab.Treasure].SetActiveNoti(GameManager.Instance.CheckTreasure());
    }

    protected override void OnCreate()
    {
        // The backing also blocks the pointer, so taps on the bar do not reach what lies behind
        // it.
        this.AddImage(null).Tinted(Palette.Ink).Stretch().Blocking();
        var row = this.AddLayout(spacing: 0).Stretch();
        foreach (var tab in Tabs)
        {
            // The tabs share the canvas width equally, a quarter each for four. The loop variable
            // is new in each pass, so each click keeps its own tab.
            navigationTabs[tab] = row.AddBareButton($"{tab}", () => ChangeTab(tab))
                .Sized(Canvas.Width / Tabs.Length, Kit.TabBarHeight)
                .Entity.Add(new NavigationButton(tab));
        }

        row.Arrange();
    }

    private static void Open(MainHomeTab tab)
    {
        // A value without a case, such as Nothing, opens no popup.
        switch (tab)
        {
            case MainHomeTab.Shop:
                PopupShop.Show();
                break;

            case MainHomeTab.Gacha:
                PopupGacha.Show();
                break;

            case MainHomeTab.Troop:
                PopupTroop.Show();
                break;

            case MainHomeTab.Treasure:
                PopupTreasure.Show();
                break;
        }
    }

    /// <summary>Closes a tab's popup if it is open. False if the popup refuses.</summary>
    private static bool Leave(MainHomeTab tab) =>
        GUIManager.Instance.GetPanel(PopupOf(tab)) is not TabPopup { IsOpen: true } popup || popup.CloseChangeTab();

    /// <summary>
    /// A tab without a popup maps to NONE. Keep this in step with Open, or Leave will miss the
    /// popup that Open showed.
    /// </summary>
    private static UI_PANEL PopupOf(MainHomeTab tab) => tab switch
    {
        MainHomeTab.Shop => UI_PANEL.PopupShop,
        MainHomeTab.Gacha => UI_PANEL.PopupGacha,
        MainHomeTab.Troop => UI_PANEL.PopupTroop,
        MainHomeTab.Treasure => UI_PANEL.PopupTreasure,
        _ => UI_PANEL.NONE,
    };
}
