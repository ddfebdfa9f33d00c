/// <summary>
/// A flash that leaves turning rays and a fountain of sparkles behind a prize. Add it before the prize, so that it lies under it.
/// </summary>
public sealed class GlowBurst : Element
{
    private const int FewestSparkles = 6;
    private const int SparklesPerRarity = 4;
    private const int MostSparkles = FewestSparkles + SparklesPerRarity * (int)UnitRarity.Legendary;
    private const float FlashSeconds = 0.45f;
    private const float SparkleSeconds = 1.5f;
    private const float DegreesPerSecond = 16;

    /// <summary>Stepping by this share of a whole spreads any number of sparkles evenly, with no pattern to be seen.</summary>
    private const float GoldenShare = 0.618034f;

    private readonly Image[] _sparkles = new Image[MostSparkles];
    private Image _halo = null!;
    private Image _rays = null!;
    private Image _innerRays = null!;
    private Image _ring = null!;
    private float _age;

    /// <summary>Makes a burst that is <paramref name="size"/> across, hidden until it is played.</summary>
    public static GlowBurst Create(Element parent, float size)
    {
        var burst = parent.AddRect(nameof(GlowBurst)).Sized(size).Hidden().Entity.Add<GlowBurst>();
        burst._rays = burst.AddImage("fx/rays").Sized(size);
        burst._halo = burst.AddImage("fx/glow").Sized(size);
        burst._innerRays = burst.AddImage("fx/rays").Sized(size * 0.75f).Tinted(Color.White.WithAlpha(0.6f));
        burst._ring = burst.AddImage("fx/ring").Sized(size);
        for (var i = 0; i < MostSparkles; i++)
        {
            burst._sparkles[i] = burst.AddImage("fx/sparkle").Sized(size * (0.05f + 0.018f * (i % 3)));
        }

        return burst;
    }

    /// <summary>The rarer the prize, the more sparkles, and from rare up a second wheel of rays.</summary>
    public void Play(UnitRarity rarity)
    {
        _halo.Color = _rays.Color = Palette.Of(rarity);
        _innerRays.Shown = rarity >= UnitRarity.Rare;
        for (var i = 0; i < MostSparkles; i++)
        {
            _sparkles[i].Shown = i < FewestSparkles + SparklesPerRarity * (int)rarity;
            _sparkles[i].Color = i % 2 == 0 ? Color.White : Palette.Of(rarity);
        }

        (_age, Shown) = (0, true);
        OnAnimate(0);
    }

    protected override void OnAnimate(float dt)
    {
        _age += World.Time.UnscaledDelta;
        var flash = EaseOut(Math.Min(1, _age / FlashSeconds));
        _halo.Rect.Scale = _rays.Rect.Scale = _innerRays.Rect.Scale = new Vector2(flash);
        (_rays.Rect.Angle, _innerRays.Rect.Angle) = (-DegreesPerSecond * _age, DegreesPerSecond * _age);
        (_ring.Rect.Scale, _ring.Color) = (new Vector2(1.3f * flash), Color.White.WithAlpha(1 - flash * flash));
        for (var i = 0; i < MostSparkles; i++)
        {
            Fly(_sparkles[i].Rect, i);
        }
    }

    private static float EaseOut(float t) => 1 - (1 - t) * (1 - t);

    /// <summary>All set out together with the flash, and their different speeds soon turn that into a steady stream.</summary>
    private void Fly(Rect sparkle, int index)
    {
        var flights = _age / SparkleSeconds * (0.7f + 0.8f * index / MostSparkles);
        var t = flights % 1;
        var (sin, cos) = MathF.SinCos(MathF.Tau * GoldenShare * (index + MathF.Floor(flights)));
        sparkle.Position = new Vector2(cos, sin) * Rect.Size.X * float.Lerp(0.15f, 0.5f, EaseOut(t));
        sparkle.Scale = new Vector2(MathF.Sin(MathF.PI * t));
        sparkle.Angle = 40 * (t - 0.5f);
    }
}
