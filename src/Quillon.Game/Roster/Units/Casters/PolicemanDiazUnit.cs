/*
 * Spawns the meteors on the cast's cue, round a random ground point skillRange away that was
 * picked as the cast began.
 */
using Quillon.Scripts.GameEntities.Bullet;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>Calls down a shower of meteors.</summary>
public sealed class PolicemanDiazUnit : PointCasterUnit
{
    public Template<MeteorShower> meoteorShower = null!;
    public float skillDuration;

    protected override void UseSkill() => this.CallMeteors(meoteorShower, skillPoint, skillRadius, skillDuration);
}
