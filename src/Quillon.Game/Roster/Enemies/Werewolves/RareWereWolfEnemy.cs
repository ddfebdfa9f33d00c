namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Grows faster with every pounce, but stalks each new target at its old pace.</summary>
public class RareWereWolfEnemy : CommonWereWolfEnemy
{
    public float speedPercent;

    protected override Vector3 SearchOrigin => proxy.Position;

    protected override void OnNewTarget()
    {
        base.OnNewTarget();
        boidsAgent.Speed = Speed;
    }

    protected override void EndAutoChargeAttack()
    {
        base.EndAutoChargeAttack();
        SetBonusSpeedPercent(speedPercent);
        Auras.Set("haste", shown: !IsDead);
    }
}
