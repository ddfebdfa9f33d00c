// A frame round the keep, which stands in the scene behind it.
public sealed partial class MainScreen
{
    private const float SideX = 424;

    protected override void Build()
    {
        BuildKeep();
        levelMaps = Root.AddRect(nameof(LevelStrip)).At(Anchor.Top, 0, -290).Entity.Add<LevelStrip>();
        // The caption starts empty because the countdown writes it. ReloadFreeSpin refreshes it in
        // each frame, and puts FREE there once the wait is over.
        nextFreeTimeText = new Countdown(AddSideButton("Spin", "icons/wheel", "", GotoSpin, -SideX, 440), showsHours: true);
        extraBeerTimeText =
            new Countdown(AddSideButton("ExtraBeer", "icons/beer", "", GotoExtraBeer, SideX, 440), showsHours: false);
        AddSideButton("Guide", "icons/guide", "Guide", GotoGuild, -SideX, -604);

        // The fight button has to exist before the tab bar, whose controller takes it and switches
        // it off while a tab is selected.
        var fight = Root.AddButton("Fight", ButtonStyle.Green, "FIGHT", FightButton, "icons/power", textSize: 84)
            .Sized(560, 190).At(Anchor.Bottom, 0, Kit.TabBarHeight + 140);
        BuildTopBar();
        NavigationButtonController = Root.AddRect("TabBar").Sized(Canvas.Width, Kit.TabBarHeight)
            .At(Anchor.Bottom, 0, Kit.TabBarHeight / 2).Entity.Add(new NavigationButtonController(fight));
    }

    // The keep itself is the button. All that shows of it is the bubble over the roof.
    private void BuildKeep()
    {
        var keep = Root.AddBareButton("Keep", GotoKeep).Sized(460, 600).At(0, 0);
        var bubble = keep.Face!.AddImage("home/bubble").At(24, 180);
        bubble.AddImage("icons/coin").Sized(92).At(0, 13);
        // Bobbing takes its rest height from the bubble's position when it is created, so the
        // bubble must be placed before this.
        bubble.Entity.Add<Bobbing>();
    }

    private void BuildTopBar()
    {
        var bar = Root.AddImage("home/top-bar").At(Anchor.Top, 0, -80).Blocking();
        // Counter fetches the Button of its own entity and sizes it, so it has to be added to a
        // button's entity and not to a child.
        coinText = bar.AddBareButton("Coins", GotoShop).At(-310, 16).Entity.Add(new Counter("icons/coin"));
        gemText = bar.AddBareButton("Gems", GotoShop).At(140, 16).Entity.Add(new Counter("icons/gem"));
        bar.AddIconButton("Settings", "icons/settings", GotoSetting).Sized(116).At(462, 16);
    }

    /// <summary>
    /// Returns the caption's label and not the button, so that a Countdown can go on writing to it.
    /// The guide's caption is fixed, so its caller drops the result.
    /// </summary>
    private Label AddSideButton(string name, string icon, string caption, Action click, float x, float y)
    {
        var button = Root.AddIconButton(name, icon, click).Sized(164).At(x, y);
        return button.Face!.AddImage("panels/toast").Sized(184, 58).At(0, -86).AddLabel(caption, 31).Stretch(10, 0, 10, 0);
    }
}
