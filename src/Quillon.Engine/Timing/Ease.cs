/*
 * Names the easing curves and maps a progress from 0 to 1 onto the chosen one.
 */
namespace Quillon.Engine.Timing;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutSine,
    InCubic,
    OutCubic,
    InOutQuart,
    OutBack,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// Clamping first makes each curve start at exactly 0 and end at exactly 1. In between, OutBack
    /// may pass 1: at t = 0.5 it gives about 1.088.
    /// </summary>
    public static float Apply(this Ease ease, float t) => t is <= 0 or >= 1 ? Math.Clamp(t, 0, 1) : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutQuart => t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - 8 * MathF.Pow(1 - t, 4),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };
}
