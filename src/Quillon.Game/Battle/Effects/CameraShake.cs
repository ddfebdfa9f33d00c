namespace Quillon.Scripts.Battle;

/// <summary>Rattles the camera on its entity. Shakes do not add up: only the strongest of the moment is felt.</summary>
public sealed class CameraShake : Component
{
    private const float UnitsPerMagnitude = 0.06f;
    private const float RadiansPerRoughness = 24;

    // The two axes swing at unrelated rates, so that the path never looks like a circle.
    private const float CrossRate = 1.37f;

    private readonly List<Shake> _shakes = [];
    private float _phase;

    private readonly record struct Shake(float Magnitude, float Roughness, float Peak, float FadeIn, float FadeOut)
    {
        public float StrengthAt(float now) => Magnitude * (now < Peak ? 1 - (Peak - now) / FadeIn : 1 - (now - Peak) / FadeOut);
    }

    /// <summary>A magnitude of 2 is a small nudge. The greater the roughness, the faster the rattle.</summary>
    public void ShakeOnce(float magnitude, float roughness, float fadeIn, float fadeOut) =>
        _shakes.Add(new Shake(magnitude, roughness, World.Time.UnscaledNow + fadeIn, fadeIn, fadeOut));

    // On unscaled time, so that a shake which a pause catches still dies away.
    protected override void OnAnimate(float dt)
    {
        var (now, strongest, roughness) = (World.Time.UnscaledNow, 0f, 0f);
        for (var i = _shakes.Count - 1; i >= 0; i--)
        {
            var shake = _shakes[i];
            if (now >= shake.Peak + shake.FadeOut)
            {
                _shakes.RemoveAt(i);
            }
            else if (shake.StrengthAt(now) > strongest)
            {
                (strongest, roughness) = (shake.StrengthAt(now), shake.Roughness);
            }
        }

        _phase += roughness * RadiansPerRoughness * World.Time.UnscaledDelta;
        var swing = new Vector2(MathF.Sin(_phase), MathF.Sin(_phase * CrossRate));
        Entity.Get<Camera>().Shake = swing * strongest * UnitsPerMagnitude;
    }
}
