using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;
using Quillon.Scripts.Manager;

namespace Quillon.Scripts.GameEntities.Bullet;

/// <summary>Ground that burns the player's units. Monsters that thrive on it know it by its tag.</summary>
public sealed class BurnLand : Hazard
{
    public float duration = 5;

    /// <summary>High enough to reach those that fly.</summary>
    private const float FlameHeight = 6;

    protected override Side Victims => SpawnManager.instance.unitList;
    protected override Blow Blow => new(damage, Entity, DamageType.Fire);

    protected override void OnCreate()
    {
        base.OnCreate();
        Entity.Tag = Tags.BurnLand;
        Entity.Add(new Collider { Radius = skillRange, Height = FlameHeight, IsTrigger = true });
    }

    protected override void OnEnable() => Begin(duration, firstTick: 0);
}
