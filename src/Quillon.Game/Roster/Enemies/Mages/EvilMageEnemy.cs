namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Shoots at the nearest unit, or else at the keep.</summary>
public abstract class EvilMageEnemy : RangeEnemy
{
    protected override void SearchTarget() => HuntAtRange();
}
