namespace Quillon.Scripts.Battle;

/// <summary>Gives a pooled effect back when its showing is over.</summary>
public sealed class AutoDespawnEffect(ParticleView particle) : Component
{
    private float _currentLifeTime;

    /// <summary>Makes this showing last for a given time, in place of the effect's own length.</summary>
    public void SetLifeTime(float time) => particle.Duration = _currentLifeTime = time;

    protected override void OnEnable() => SetLifeTime(particle.Effect.Seconds);

    protected override void OnFrame(float dt)
    {
        _currentLifeTime -= dt;
        if (_currentLifeTime <= 0)
        {
            SimplePool.Despawn(Entity, EffectContainer.Instance.Entity);
        }
    }
}
