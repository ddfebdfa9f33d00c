using Quillon.Scripts.Combat;
using Quillon.Scripts.Manager;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>Shoots from afar, and runs off to a new spot when it is hit.</summary>
public class BowClassUnit : RangedUnit
{
    public float moveTakeDamageTime = 5;

    /// <summary>What must not be near a spot that it runs to.</summary>
    public Layers layer = Layers.Building;

    private const float TowerClearance = 4.8f;
    private const float ElbowRoom = 1;

    // The foot of the screen is under the unit buttons.
    private static readonly Bounds OpenField = new(new Vector2(0, 0.2f), Vector2.One);

    private Kite Kite => field ??= new Kite(this, moveTakeDamageTime, CheckPointBow);

    protected virtual bool StandsFast => false;

    public bool CheckPointBow(Vector3 point) =>
        Vector3.Distance(point, _tower.Transform.Position) >= TowerClearance
        && !World.Physics.AnyWithin(point, ElbowRoom, layer)
        && FieldOfPlay.Current?.WorldToViewport(point) is { Z: > 0 } seen && OpenField.Contains(seen.AsVector2());

    public override void TakeDamage(DamageData damage)
    {
        base.TakeDamage(damage);
        if (!StandsFast)
        {
            Kite.Answer(damage);
        }
    }

    protected override void Act(float dt) => Skirmish(Kite, dt);
}
