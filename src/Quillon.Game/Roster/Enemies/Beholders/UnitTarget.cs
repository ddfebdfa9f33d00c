using Quillon.Scripts.GameEntities.Bullet;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>A unit and the beam that is on it. Either may go back to the pool and be handed to somebody else meanwhile.</summary>
internal sealed class UnitTarget(HumanBase unit, LightingBeam beam)
{
    private readonly int _unitLife = unit.Entity.Life;
    private readonly int _beamLife = beam.Entity.Life;

    public HumanBase Unit => unit;

    /// <summary>It is still the unit that was caught, alive or not.</summary>
    public bool IsOnField => unit.Entity.Life == _unitLife;

    public void ReturnBeam()
    {
        if (beam.Entity.Life == _beamLife)
        {
            beam.DeSpawn();
        }
    }
}
