using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>His shield may heal every friend nearby, each by the same amount.</summary>
public class GuardUnit : CarlosUnit
{
    public float healRate;
    public float healPercent;
    public float skillRange;

    protected virtual float ArmourShare => 0;

    protected override void HealAoe()
    {
        if (World.Random.Chance(healRate))
        {
            this.HealArea(skillRange, healPercent, ArmourShare, "heal-area");
        }
    }
}
