public sealed partial class PopupMap
{
    // The bends of the road in map/road, from the bottom of the page up.
    private static readonly Vector2[] Stops =
    [
        new(-290, -440), new(-100, -470), new(90, -430), new(270, -380),
        new(290, -215), new(105, -185), new(-85, -235), new(-275, -190),
        new(-295, -20), new(-105, 20), new(85, -25), new(275, 25),
        new(295, 195), new(105, 230), new(-85, 185), new(-275, 230),
        new(-280, 400), new(-95, 435), new(95, 400), new(285, 440),
    ];

    private Label _heading = null!;
    private Image _halo = null!;
    private Image _pin = null!;

    protected override void Build()
    {
        Pops();
        var paper = Root.AddImage("map/paper").At(0, 60).Blocking();
        paper.AddImage("map/road");
        paper.AddRibbon("", 620, out _heading).At(Anchor.Top, 0, 10);
        paper.AddCloseButton(Close).At(Anchor.TopRight, -30, -30);
        // The ring and its glow share the paper as parent with the cells, so PointOut can copy a
        // cell's position straight to the ring.
        _halo = paper.AddImage("fx/ring").Tinted(Palette.Danger).Sized(236);
        _halo.AddImage("fx/glow").Tinted(Palette.Beer).Sized(400);
        // One cell for each stop, in road order, so index 0 is the first level of the page.
        // OnAppear indexes the cells up to LevelsPerPage, so the table must hold at least that
        // many stops.
        levelCampaigns.AddRange(Stops.Select(stop => LevelCampaign.Create(paper).At(stop.X, stop.Y)));
        selectLevel = paper.AddRect("Marker");
        _pin = selectLevel.AddImage("map/marker");
        fightButton = Root.AddButton("Fight", ButtonStyle.Green, "Fight", FightButton, "icons/power", textSize: 72)
            .At(0, -630).Sized(540, 170);
    }

    /// <summary>Names, gilds and rings the level that is to be played next.</summary>
    private void PointOut(LevelCampaign next)
    {
        // Runs after OnAppear has set the cells, since Set would undo the gold and the scale.
        next.Highlight();
        _halo.Rect.Position = next.Rect.Position;
        _halo.Pulse(0.5f, 0.5f);
        _heading.Text = $"Level {GameManager.Instance.Data.Level}";
        // Drops the bobbing left from an earlier showing and puts the pin back at 24. The new loop
        // then swings between 24 and 38 rather than starting from wherever the old one stopped.
        _pin.At(10, 24).Rect.KillTweens();
        _pin.Rect.TweenY(38, 0.5f).WithEase(Ease.InOutSine).Loop(yoyo: true);
    }
}
