/// <summary>
/// The victory, with a chest for every third level, saved with the level. Its buttons wait until the coins have flown in.
/// </summary>
public sealed class WinScreen : EndScreen
{
    private const long LeaveVibration = 70;

    private Image treasureIcon = null!;
    private Rect treasurePanel = null!;
    private Image coinPanel = null!;

    public static WinScreen? Instance => (WinScreen?)Gui.GetPanel(UI_PANEL.WinScreen);

    public static void Show(int coin) => Gui.NewPanel<WinScreen>(UI_PANEL.WinScreen).OnAppear(coin);

    public override UI_PANEL GetID() => UI_PANEL.WinScreen;

    public void ShowLuckyCoin() => OfferChoice(true);

    protected override void Build()
    {
        var prize = Build("victory", "VICTORY!", "panels/ribbon");
        // The coins and the chest share one spot, and CheckTreasure shows one or the other.
        coinPanel = prize.AddImage("shop/coins-2").Sized(250, 212);
        treasurePanel = prize.AddRect("Treasure");
        treasurePanel.AddImage("fx/glow").Sized(340);
        treasureIcon = treasurePanel.AddImage(null).At(0, 26).Sized(200, 175);
        treasurePanel.AddInkLabel("+1 Chest", 34).At(0, -84);
    }

    /// <summary>
    /// Only the plain claim comes through here. A multiplied prize is paid from OnAdComplete,
    /// without the vibration.
    /// </summary>
    protected override void BackToMain()
    {
        Vibrator.Vibrate(LeaveVibration);
        base.BackToMain();
    }

    private void OnAppear(int coin)
    {
        // The saved level has already moved on with the victory, so the one just won is one less:
        // a saved 7 shows wave 6. LoseScreen shows the level as it is.
        var level = GameManager.Instance.Data.Level - 1;
        OnAppear(coin, level, SOUNDTYPE.WIN);
        CheckTreasure(level);
        // Needed at each showing, since the last one may have left the buttons open. They stay
        // shut until ShowLuckyCoin is called.
        OfferChoice(false);
    }

    private void CheckTreasure(int level)
    {
        var treasureType = LevelTreasure.Of(level);
        var hasChest = treasureType != TREASURETYPE.NOTREASURE;
        (treasurePanel.Shown, coinPanel.Shown) = (hasChest, !hasChest);
        // Set without a chest too, but the panel that holds the icon is hidden then.
        treasureIcon.Sprite = LevelTreasure.SpriteOf(treasureType);
    }
}
