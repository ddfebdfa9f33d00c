/// <summary>What the player sees between battles. The popups over it pay, charge and speak through it.</summary>
public sealed partial class MainScreen : UIPanel
{
    private Counter coinText = null!;
    private Counter gemText = null!;
    private LevelStrip levelMaps = null!;
    private Countdown nextFreeTimeText = null!;
    private Countdown extraBeerTimeText = null!;

    public static MainScreen Instance => (MainScreen)Gui.GetPanel(UI_PANEL.MainScreen)!;

    public NavigationButtonController NavigationButtonController { get; private set; } = null!;

    public static void Show() => Gui.NewPanel<MainScreen>(UI_PANEL.MainScreen).OnAppear();

    public override UI_PANEL GetID() => UI_PANEL.MainScreen;

    /// <summary>Pays coins, or charges them if the amount is negative, and saves.</summary>
    public void UpdateCoin(int c)
    {
        var before = Data.Coin;
        Data.AddCoin(c);
        coinText.Count(before, Data.Coin);
        Database.SaveData();
    }

    /// <summary>Pays gems, or charges them if the amount is negative, and saves.</summary>
    public void UpdateGem(int g)
    {
        var before = Data.Gem;
        Data.AddGem(g);
        gemText.Count(before, Data.Gem);
        Database.SaveData();
    }

    /// <summary>Sends a handful of icons flying to their counter. It pays nothing.</summary>
    public void ShowFlyItem(ITEM type, Rect spawnPoint) =>
        ItemCollection.SpawnflyItem(type == ITEM.GEM ? gemText.Icon : coinText.Icon, spawnPoint);

    public void ShowMessage(string s) => Message.Show(s);

    /// <summary>Comes back from a popup: no tab is selected, and the dots are up to date.</summary>
    public void Reload()
    {
        NavigationButtonController.SetTabButtonActive(MainHomeTab.Nothing);
        NavigationButtonController.CheckNotification();
        ReloadFreeSpin();
    }

    public void ReloadExtraBeer() => extraBeerTimeText.Show(ExtraBeer.CountDown());

    protected override void OnFrame(float dt)
    {
        ReloadFreeSpin();
        ReloadExtraBeer();
    }

    private void OnAppear()
    {
        OnAppear(dismissTimer: 0);
        if (!Data.firstTime)
        {
            // A frame after the home screen's own, so that no frame builds both.
            After(0, PopupTutorialFirst.Show);
            Data.firstTime = true;
            Database.SaveData();
        }
        else if (Unclaimed.Coins > 0 || Unclaimed.Gems > 0)
        {
            After(0, PopupClaimSpin.ShowOwed);
        }

        NavigationButtonController.SetNavitgationActive(true);
        coinText.Show(Data.Coin);
        gemText.Show(Data.Gem);
        levelMaps.Show(Data.Level);
        Reload();
        ReloadExtraBeer();
    }

    private void ReloadFreeSpin()
    {
        var remaining = PackedTime.Remaining(ref Data.spinFreeTime, WheelData.FreeSpinWait);
        if (remaining > TimeSpan.Zero)
        {
            nextFreeTimeText.Show(remaining);
        }
        else
        {
            nextFreeTimeText.Label.Text = "FREE";
        }
    }
}
