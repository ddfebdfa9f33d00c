using Quillon.Scripts.GameEntities.Bullet;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Unit;

// The ways of fighting that a family of units and a captain have in common.
public abstract partial class BaseUnit
{
    private const float KiteFollowRate = 4;

    /// <summary>How long an archer keeps trying to reach the point that it is running to.</summary>
    private const float KiteSeconds = 8;

    private const float SettleRate = 10;

    /// <summary>Whether the latest swing was the special one.</summary>
    protected bool isSkill { get; set; }

    /// <summary>Starts a swing that has a chance of being the special one.</summary>
    protected void SwingOrSkill(float percentSkill)
    {
        isSkill = World.Random.Chance(percentSkill);
        Swing(isSkill ? Motions.Skill : Motions.Attack);
    }

    protected void ShootTarget(Template<BaseBullet> prefab, float projectileSpeed)
    {
        if (HasLivingTarget)
        {
            this.Shoot(prefab, _targetDamage!.body, projectileSpeed);
        }
    }

    /// <summary>A swordsman's blow: the fan in place of the plain hit, if this swing is the special one.</summary>
    protected void StrikeOrFan(Template<SwordSplash> swordSplash, int numOfSword)
    {
        if (isSkill)
        {
            this.ThrowSwordFan(swordSplash, numOfSword, _target?.Position ?? Position - Vector3.UnitZ);
        }
        else
        {
            StrikeTarget();
        }
    }

    /// <summary>An archer's frame. It keeps one target until that dies, and holds its fire while it runs.</summary>
    protected void Skirmish(Kite kite, float dt)
    {
        if (!kite.IsRunning || _curSearchUnitTime < 0)
        {
            kite.End();
            _curSearchUnitTime = KiteSeconds;
            SearchTarget();
            Move(dt);
        }
        else
        {
            WalkTo(kite.Point, dt, KiteFollowRate);
            if (boidsAgent.IsStopped)
            {
                kite.End();
            }
        }

        StepAttack(dt);
        kite.Step(dt);
    }

    /// <summary>The frame of a fighter who keeps after its target while it spins.</summary>
    protected void Rampage(Storm storm, float dt)
    {
        storm.Step(dt);
        if (!storm.IsActive)
        {
            StepAttack(dt);
        }

        SearchTarget();
        Move(dt);
    }

    /// <summary>Claims a caster's place for life: where it landed, or beside it if a building or a caster is there.</summary>
    protected void TakeStand() => proxy.Position = ClearGround();

    /// <summary>A caster's frame. It only turns, and shoots from where it stands.</summary>
    protected void StandAndFight(float dt)
    {
        model.Position = Vector3.Lerp(Position, proxy.Position, Math.Min(1, SettleRate * dt));
        SearchTarget();
        if (_targetDamage is { IsDead: false })
        {
            FaceTarget();
            StepAttackTimer(dt);
        }
    }

    protected override void ResetCore()
    {
        base.ResetCore();
        isSkill = false;
    }
}
