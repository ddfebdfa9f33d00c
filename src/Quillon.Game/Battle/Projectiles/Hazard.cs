/*
 * Deals a subclass's Blow to those of its Victims within skillRange, once per tickRate, until its
 * life runs out. A subclass starts each use with Begin, which sets the life, the wait before the
 * first beat and the size of the view.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;

namespace Quillon.Scripts.GameEntities.Bullet;

/// <summary>A patch of the field that hurts one side on a beat.</summary>
public abstract class Hazard : Transient
{
    public float tickRate = 1;
    public float skillRange = 5;
    public float damage = 10;
    public string effect = "";

    private Ticker _ticker;
    private Entity _view = null!;

    protected abstract Side Victims { get; }
    protected abstract Blow Blow { get; }

    protected void Begin(float seconds, float firstTick)
    {
        (CurrentLifeTime, _ticker.Left) = (seconds, firstTick);
        _view.Transform.LocalScale = new Vector3(skillRange);
        _view.Get<ParticleView>().Duration = seconds;
    }

    protected override void OnCreate() => (_view = Effects.Attach(effect, Entity)).Active = true;

    protected override void OnPhysicsStep(float dt)
    {
        if (_ticker.Step(dt, tickRate))
        {
            Blow.DealTo(Victims.InRange(Transform.Position, skillRange));
        }

        // Comes last because it may despawn the hazard, so a beat due on the final step still
        // lands.
        base.OnPhysicsStep(dt);
    }
}
