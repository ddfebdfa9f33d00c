/// <summary>The keep's health, on a bar that stays at its door however the camera zooms.</summary>
public sealed class HealthBar : Element
{
    /// <summary>How far below its spot on the ground the bar reaches, its heart included, in canvas units.</summary>
    public const float Reach = HeartSide / 2;

    private const float HeartSide = 68;

    /// <summary>The spot on the ground in front of the keep that the bar is centred on.</summary>
    public static readonly Vector3 Doorstep = new(0, 0, -4.3f);

    private Image hpSlide = null!;
    private Label hpText = null!;
    private float _maxHealth;

    public static HealthBar Create(Element parent)
    {
        var bar = parent.AddBar(Palette.Go, out var filling).Sized(270, 48).Entity.Add(new HealthBar { hpSlide = filling });
        bar.AddImage("icons/heart").At(Anchor.Left, 0, 0).Sized(HeartSide);
        bar.hpText = bar.AddLabel("", 30).At(8, 1);
        return bar.KeepsNumbersOff();
    }

    public void InitHealthBar(float maxHealth)
    {
        _maxHealth = maxHealth;
        UpdateHealthBar(maxHealth);
    }

    public void UpdateHealthBar(float hp)
    {
        var share = Math.Max(hp, 0) / _maxHealth;
        (hpSlide.Fill, hpText.Text) = (share, $"{share * 100:0}%");
        UpdateColor(share);
    }

    protected override void OnAnimate(float dt) => Rect.Position = World.Camera!.WorldToCanvas(Doorstep);

    private void UpdateColor(float value) => hpSlide.Color = value < 0.5f
        ? Color.Lerp(Palette.Danger, Palette.Beer, 2 * value)
        : Color.Lerp(Palette.Beer, Palette.Go, 2 * value - 1);
}
