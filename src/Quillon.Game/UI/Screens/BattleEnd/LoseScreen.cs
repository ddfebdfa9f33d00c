/// <summary>The defeat, and a few coins of comfort.</summary>
public sealed class LoseScreen : EndScreen
{
    public static LoseScreen? Instance => (LoseScreen?)Gui.GetPanel(UI_PANEL.LoseScreen);

    public static void Show(int coin) =>
        Gui.NewPanel<LoseScreen>(UI_PANEL.LoseScreen).OnAppear(coin, GameManager.Instance.Data.Level, SOUNDTYPE.LOSE);

    public override UI_PANEL GetID() => UI_PANEL.LoseScreen;

    protected override void Build() => Build("defeat", "DEFEAT", "end/ribbon-torn").AddImage("shop/coins-1").Sized(250, 212);
}
