using Quillon.Scripts.Combat;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>Sometimes shoots at the sky, and arrows rain on the target and all round it.</summary>
public sealed class SpecopsUnit : BowClassUnit
{
    public float percentSkill = 10;
    public string? arrowRain;
    public float skillRadius;

    private const float RainMultiple = 2;

    protected override void RangeAttack() => SwingOrSkill(percentSkill);

    protected override void Fire()
    {
        if (!isSkill)
        {
            base.Fire();
        }
        else if (HasLivingTarget)
        {
            this.HitArea(_target!.Position, skillRadius, BlowOf(DamageType.Bullet, RainMultiple), arrowRain);
        }
    }
}
