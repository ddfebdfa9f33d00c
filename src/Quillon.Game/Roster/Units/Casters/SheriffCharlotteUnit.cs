using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>Stuns the crowd round the spot where her target stood as she began to cast.</summary>
public sealed class SheriffCharlotteUnit : PointCasterUnit
{
    public string? magicParticle;
    public float stunDuretion;

    protected override bool AimsAtTarget => true;

    protected override void UseSkill() => this.StunBlast(skillPoint, skillRadius, stunDuretion, magicParticle);
}
