using Quillon.Scripts.GameEntities.Bullet;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Shoots from a distance. Left to itself it has eyes only for the keep.</summary>
public class RangeEnemy : BaseEnemy
{
    public Template<BaseBullet> prefab = null!;
    public float projectileSpeed = 20;

    private const float TowerAimHeight = 1;

    /// <summary>The keep is wide, so it can be shot at from this much further off.</summary>
    private const float TowerAllowance = 1.5f;

    protected override bool RecoversInMidSwing => true;

    /// <summary>The search of those that shoot at units too.</summary>
    protected void HuntAtRange()
    {
        if (SearchIsDue)
        {
            Hunt(proxy.Position, attackRange, attackRange + TowerAllowance);
        }
    }

    protected override void StartAttack() => Swing(Motions.Attack);

    protected override void DamageTarget() => Fire();

    protected virtual void Fire()
    {
        var aim = HasLivingTarget ? _targetDamage!.body : _tower.Transform.Position.Raised(TowerAimHeight);
        this.Shoot(prefab, aim, projectileSpeed);
    }
}
