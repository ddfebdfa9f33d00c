public sealed partial class PlayScreen
{
    /// <summary>How high up from the bottom of the canvas the beer bar and its mug reach, over the card tray.</summary>
    public const float BottomBarsTop = BeerBarRise + MugRise + MugSide / 2;

    /// <summary>
    /// BottomBarsTop follows from these three: 248 + 8 + 100 / 2 = 306. Moving the bar or resizing
    /// the mug moves that height too.
    /// </summary>
    private const float BeerBarRise = 248;
    private const float MugRise = 8;
    private const float MugSide = 100;

    /// <summary>
    /// Fills the fields that the rest of PlayScreen writes to. The wave and beer labels start
    /// empty, and OnAppear gives them their first text.
    /// </summary>
    protected override void Build()
    {
        warningPanel = Warning.Create(Root);
        Root.AddIconButton("Home", "icons/home", BackToMain).At(Anchor.TopLeft, 90, -88).Sized(128).KeepsNumbersOff();

        var waves = Root.AddImage("panels/toast").At(Anchor.TopRight, -170, -86).Sized(290, 124).KeepsNumbersOff();
        waves.AddImage("icons/wave").At(-88, 0).Sized(78);
        waves.AddLabel("Waves left", 28).At(38, 26).Sized(170, 40).Tinted(Palette.Parchment);
        waveCount = waves.AddLabel("", 48).At(38, -17).Sized(170, 60);

        var bar = Root.AddBar(Palette.Beer, out beerSlide).At(Anchor.Bottom, 22, BeerBarRise).Sized(680, 60).Blocking();
        bar.AddImage("icons/beer").At(Anchor.Left, -6, MugRise).Sized(MugSide);
        beerCount = bar.AddLabel("", 42).At(0, 1);

        bar.KeepsNumbersOff();
        shieldGlow = AddHelp("Shield", "icons/shield", -446, AdBuffShield);
        boomGlow = AddHelp("Bomb", "icons/bomb", 446, AdBoom);
    }

    /// <summary>
    /// Returns just the glow, which starts hidden and is lit by ActiveShield or ActiveBoom. The
    /// button is not tied to it: it is shown, and can be pressed, whether the glow is lit or not.
    /// </summary>
    private Glow AddHelp(string name, string icon, float x, Action click)
    {
        // Added before the button, so that the light lies behind it.
        var glow = Glow.Create(Root).At(Anchor.Bottom, x, 116);
        var button = Root.AddBareButton(name, click).At(Anchor.Bottom, x, 112).Sized(140, 150).KeepsNumbersOff();
        button.Face!.AddImage("buttons/blue").Stretch();
        button.Face!.AddImage(icon).At(0, 10).Sized(98);
        button.Face!.AddImage("icons/ad").At(Anchor.BottomRight, -18, 18).Sized(62);
        return glow;
    }
}
