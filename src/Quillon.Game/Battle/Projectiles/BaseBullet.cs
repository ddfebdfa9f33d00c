using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;
using Quillon.Scripts.GameEntities.EntityStatusEffect;
using Quillon.Scripts.Manager;

namespace Quillon.Scripts.GameEntities.Bullet;

/// <summary>A shot. It bears its shooter's tag, and once it is on its way it decides for itself whom it hits.</summary>
public abstract class BaseBullet : Transient
{
    /// <summary>The name of its model.</summary>
    public string figure = "";

    public float size = 1;
    public float radius = 0.3f;
    public bool usesGravity;

    /// <summary>How it moves if nobody aims it.</summary>
    public Vector3 velocity;

    public string? trail;
    public string? hitParticle;
    public string? destroyParticle;

    /// <summary>A shot that has missed dwindles away over its last moments.</summary>
    private const float DwindleSeconds = 0.12f;

    private UnitCore? _shooter;

    public Body Rigidbody { get; private set; } = null!;
    public float damage { get; private set; }
    public float CritRate { get; private set; }
    public float CritDamage { get; private set; }
    public bool isEnemy => Entity.Tag == Tags.Enemy;

    protected Entity model { get; private set; } = null!;
    protected Side Foes => isEnemy ? SpawnManager.instance.unitList : SpawnEnemyManager.instance.enemyList;

    public void SetDamage(float value) => damage = value;

    public void SetCritRate(float value) => CritRate = value;

    public void SetCritDamage(float value) => CritDamage = value;

    public void SetShooter(UnitCore shooter) => _shooter = shooter;

    public void Launch(Vector3 launchVelocity)
    {
        Rigidbody.Velocity = launchVelocity;
        Transform.Face(launchVelocity);
    }

    public override void DeSpawn()
    {
        if (Entity.IsLive)
        {
            Show(destroyParticle);
            base.DeSpawn();
        }
    }

    /// <summary>It has touched something that is not of its own side: a foe, a building or the ground.</summary>
    protected abstract void DamageTarget(Collider other);

    protected virtual void ResetBullet() => Launch(velocity);

    protected Blow BlowOf(float multiple = 1, IStatusEffect? effect = null) =>
        new(damage * multiple, _shooter?.Entity, DamageType.Bullet, CritRate, CritDamage, effect);

    /// <summary>Hurts what it has touched, if that can be hurt.</summary>
    protected bool Strike(Collider other, Blow blow)
    {
        if (other.Entity.Find<IDamageable>() is not { } victim)
        {
            return false;
        }

        Show(hitParticle);
        blow.DealTo(victim);
        return true;
    }

    protected override void OnCreate()
    {
        Rigidbody = Entity.Add(new Body { UsesGravity = usesGravity });
        Entity.Add(new Collider { Radius = radius, IsTrigger = true }).Entered += Touch;
        model = new Entity("Model", Entity);
        model.Add(new ModelView(Model.Load(World.Content, figure)));
        if (trail is not null)
        {
            Effects.Attach(trail, model).Active = true;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        model.Transform.LocalScale = new Vector3(size);
        ResetBullet();
    }

    protected override void OnPhysicsStep(float dt)
    {
        Transform.Face(Rigidbody.Velocity);
        model.Transform.LocalScale = new Vector3(size * Math.Clamp(CurrentLifeTime / DwindleSeconds, dt, 1));
        base.OnPhysicsStep(dt);
    }

    private void Touch(Collider other)
    {
        if (other.Entity.Tag != Entity.Tag)
        {
            DamageTarget(other);
        }
    }

    private void Show(string? effect)
    {
        if (effect is not null)
        {
            Effects.Play(effect, Transform.Position);
        }
    }
}
