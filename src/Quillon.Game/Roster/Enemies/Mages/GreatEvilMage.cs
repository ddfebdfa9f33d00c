using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Stuns everyone round its target with a blast.</summary>
public class GreatEvilMage() : CastingEvilMage(firstDelay: 2, aimsAtTarget: true)
{
    public string? magicParticle;
    public float skillDuration = 2;

    protected override void UseSkill1() => this.StunBlast(Cast.Point, skillRadius, skillDuration, magicParticle);
}
