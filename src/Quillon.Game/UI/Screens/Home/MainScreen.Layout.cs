// A frame round the keep, which stands in the scene behind it.
public sealed partial class MainScreen
{
    private const float SideX = 430;

    protected override void Build()
    {
        levelMaps = Root.AddRect(nameof(LevelStrip)).At(Anchor.Top, 0, -300).Entity.Add<LevelStrip>();
        nextFreeTimeText = new Countdown(AddSideButton("Spin", "icons/wheel", "", GotoSpin, -SideX, 400), showsHours: true);
        extraBeerTimeText = new Countdown(AddSideButton("ExtraBeer", "icons/beer", "", GotoExtraBeer, SideX, 400), showsHours: false);
        AddSideButton("Guide", "icons/guide", "Guide", GotoGuild, -SideX, 170);

        var fight = Root.AddButton("Fight", ButtonStyle.Green, "FIGHT", FightButton, "icons/power", textSize: 84)
            .Sized(560, 190).At(Anchor.Bottom, 0, Kit.TabBarHeight + 140);
        BuildTopBar();
        NavigationButtonController = Root.AddRect("TabBar").Sized(Canvas.Width, Kit.TabBarHeight)
            .At(Anchor.Bottom, 0, Kit.TabBarHeight / 2).Entity.Add(new NavigationButtonController(fight));
    }

    private void BuildTopBar()
    {
        var bar = Root.AddImage("panels/wood").Sized(Canvas.Width + 80, Kit.TopBarHeight + 40)
            .At(Anchor.Top, 0, 20 - Kit.TopBarHeight / 2).Blocking();
        coinText = bar.AddBareButton("Coins", GotoShop).At(-310, -14).Entity.Add(new Counter("icons/coin"));
        gemText = bar.AddBareButton("Gems", GotoShop).At(140, -14).Entity.Add(new Counter("icons/gem"));
        bar.AddIconButton("Settings", "icons/settings", GotoSetting).Sized(116).At(462, -16);
    }

    private Label AddSideButton(string name, string icon, string caption, Action click, float x, float y)
    {
        var button = Root.AddIconButton(name, icon, click).Sized(164).At(x, y);
        return button.Face!.AddImage("panels/toast").Sized(184, 58).At(0, -86).AddLabel(caption, 31).Stretch(10, 0, 10, 0);
    }
}
