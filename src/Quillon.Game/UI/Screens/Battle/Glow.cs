/// <summary>
/// A light behind a button that is worth pressing: gold rays that turn, and a band of gold round the button that throbs,
/// bright against the wood of the tray. It pulses whenever it is shown.
/// </summary>
public sealed class Glow : Element
{
    private const float FaintAlpha = 0.35f;
    private const float FaintHaloAlpha = 0.6f;
    private const float FadeSeconds = 0.5f;
    private const float RaysSize = 360;
    private const float DegreesPerSecond = 30;
    private const float Swell = 1.08f;

    // The button's size, and the band that shows round it.
    private static readonly Vector2 HaloSize = new Vector2(140, 150) * 1.8f;

    private static readonly Color Gold = Color.Hex(0xFFD84A);

    private Image glowImage = null!;
    private Image _rays = null!;

    public static Glow Create(Element parent)
    {
        var rect = parent.AddRect(nameof(Glow)).Hidden();
        var rays = rect.AddImage("fx/rays").Sized(RaysSize).Tinted(Palette.Beer);
        var halo = rect.AddImage("fx/halo").Sized(HaloSize.X, HaloSize.Y).Tinted(Gold);
        return rect.Entity.Add(new Glow { glowImage = halo, _rays = rays });
    }

    protected override void OnEnable()
    {
        glowImage.Pulse(FaintHaloAlpha, FadeSeconds);
        _rays.Pulse(FaintAlpha, FadeSeconds);
        glowImage.Rect.Scale = Vector2.One;
        glowImage.Rect.TweenScale(Swell, FadeSeconds).WithEase(Ease.Linear).Loop(yoyo: true);
    }

    protected override void OnAnimate(float dt) => _rays.Rect.Angle -= DegreesPerSecond * dt;
}
