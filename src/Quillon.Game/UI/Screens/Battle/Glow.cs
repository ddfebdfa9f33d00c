/// <summary>A light behind a button that is worth pressing. It pulses whenever it is shown.</summary>
public sealed class Glow : Element
{
    private const float FaintAlpha = 0.7f;
    private const float FadeSeconds = 0.5f;

    private Image glowImage = null!;

    public static Glow Create(Element parent)
    {
        var rect = parent.AddRect(nameof(Glow)).Hidden();
        return rect.Entity.Add(new Glow { glowImage = rect.AddImage("fx/glow").Sized(380) });
    }

    protected override void OnEnable() => glowImage.Pulse(FaintAlpha, FadeSeconds);
}
