using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>The third blow of its flurry is likelier to be critical, and worse when it is.</summary>
public class MythicalSkeletonEnemy : GreatSkeletonEnemy
{
    public float critChance;
    public float critDamage;

    protected override void OnCue(string cue)
    {
        if (cue == Cues.CritOnHitThree && IsSwinging)
        {
            CritOnHitThree();
        }

        base.OnCue(cue);
    }

    private void CritOnHitThree()
    {
        Effects.Play("slash", Position, model.Rotation, attackRange);
        new Blow(Damage, Entity, DamageType.Melee, CriticalChance + critChance, CriticalDamage + critDamage).DealTo(Victim);
    }
}
