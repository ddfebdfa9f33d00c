/// <summary>The defeat, and a few coins of comfort.</summary>
public sealed class LoseScreen : EndScreen
{
    /// <summary>Long enough to watch the keep come down.</summary>
    private const float CollapseSeconds = 1.3f;

    public static LoseScreen? Instance => (LoseScreen?)Gui.GetPanel(UI_PANEL.LoseScreen);

    public static void Show(int coin)
    {
        var screen = Gui.NewPanel<LoseScreen>(UI_PANEL.LoseScreen);
        screen.OnAppear(coin, GameManager.Instance.Data.Level, SOUNDTYPE.LOSE);
        screen.HoldBack(CollapseSeconds);
    }

    public override UI_PANEL GetID() => UI_PANEL.LoseScreen;

    protected override void Build() => Build("defeat", "DEFEAT", "end/ribbon-torn").AddImage("shop/coins-1").Sized(250, 212);
}
