namespace Quillon.Scripts.GameEntities.Bullet;

/// <summary>Something that flies or lingers on the field for a while, and then goes back to the pool.</summary>
public abstract class Transient : Component
{
    public float lifeTime = 1;

    public float CurrentLifeTime { get; protected set; }

    /// <summary>Takes one from the pool and puts it under the container that is emptied when a battle ends.</summary>
    public static T Spawn<T>(Template<T> template, Vector3 position, string? tag = null) where T : Transient =>
        SimplePool.Spawn(template, BulletContainer.Instance.Entity, position, Quaternion.Identity, tag);

    public virtual void DeSpawn() => SimplePool.Despawn(Entity);

    protected override void OnEnable() => CurrentLifeTime = lifeTime;

    protected override void OnPhysicsStep(float dt)
    {
        if ((CurrentLifeTime -= dt) < 0)
        {
            DeSpawn();
        }
    }
}
