/// <summary>Announces a boss for a moment, and hides itself.</summary>
public sealed class Warning : Element
{
    private const float duration = 2;
    private const float FaintAlpha = 0.5f;
    private const float FadeSeconds = 0.5f;

    private Image warningImage = null!;
    private Rect _banner = null!;

    public static Warning Create(Element parent)
    {
        var warning = parent.AddRect(nameof(Warning)).Stretch().Hidden().Entity.Add<Warning>();
        warning.warningImage = warning.AddImage("fx/vignette").Tinted(Palette.Danger).Stretch();
        warning._banner = warning.AddRibbon("BOSS INCOMING!", 820, out _).At(0, 400).Rect;
        warning._banner.AddImage("map/boss").At(0, 130).Sized(190);
        return warning;
    }

    /// <summary>
    /// Showing the element starts the whole announcement, so PlayScreen only has to set Shown.
    /// </summary>
    protected override void OnEnable()
    {
        warningImage.Pulse(FaintAlpha, FadeSeconds);
        // The last showing left the banner at full size, so it must shrink to nothing before it
        // can pop up again.
        _banner.Scale = Vector2.Zero;
        _banner.TweenScale(1, 0.3f).WithEase(Ease.OutBack);
        // The pop takes 0.3 s of the two, which leaves 1.7 s to read the banner.
        After(duration, () => Shown = false);
    }
}
