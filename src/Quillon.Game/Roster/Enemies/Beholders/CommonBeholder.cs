/*
 * Alternates ordinary ranged fighting with a timed stare. While the stare is active, Act holds the
 * body still and turns it to a victim; the UseSkill cue catches the nearest units and ties a beam
 * to each, and the physics step hurts them at every tick. The list of caught units is filled by
 * that cue and kept until the stare ends, when ClearLight gives the beams back.
 */
using Quillon.Scripts.Combat;
using Quillon.Scripts.GameEntities.Bullet;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Floats and shoots, and now and then holds the nearest few units in the beams of its stare.</summary>
public class CommonBeholder : RangeEnemy
{
    public float percentSkill = 10;
    public Template<LightingBeam> lightingBeam = null!;
    public int numOfSkill;
    public float skillDuration = 2;
    public float skillRange;
    public float tickRate = 0.2f;

    private const float FirstDelay = 2;
    private const float RetryDelay = 3;

    private readonly List<UnitTarget> _unitTargets = [];
    private TimedSkill _stare = null!;
    private Transform _eye = null!;
    private Ticker _ticker;

    protected override float FlightHeight => 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        // A child of the model at firePoint, so the near end of the beams follows as the body
        // turns.
        _eye = new Entity("Eye", model.Entity).Transform;
        _eye.Position = firePoint;
        var roll = new SkillRoll(percentSkill, Cooldown.Usual, FirstDelay);
        _stare = new TimedSkill(this, roll, skillDuration, aura: null, holdsAttack: true);
        _stare.Started += () => animator.SetBool(Motions.Skill, true);
        _stare.Ended += () => animator.SetBool(Motions.Skill, false);
        _stare.Ended += ClearLight;
    }

    protected override void Act(float dt)
    {
        _stare.Step(dt);
        if (_stare.IsActive)
        {
            HoldStill();
            FollowVictims(dt);
        }
        else
        {
            base.Act(dt);
        }
    }

    protected override void SearchTarget() => HuntAtRange();

    protected override void OnPhysicsStep(float dt)
    {
        base.OnPhysicsStep(dt);
        // The ticks run while the stare is active, but hurt nobody until the cue has filled the
        // list.
        if (_stare.IsActive && _ticker.Step(dt, tickRate))
        {
            TakeDamageAOE();
        }
    }

    protected override void OnCue(string cue)
    {
        if (cue == Cues.UseSkill && _stare.IsActive)
        {
            UseSkill();
        }

        base.OnCue(cue);
    }

    private void UseSkill()
    {
        // A second cue in one stare would otherwise add new beams on top of the first ones.
        ClearLight();
        foreach (var unit in Foes.InRange(Position, skillRange, numOfSkill))
        {
            var beam = Transient.Spawn(lightingBeam, unit.Position);
            beam.SetDuration(skillDuration);
            beam.SetLineRenderer(_eye, Vector3.Zero, unit.model, Vector3.UnitY);
            _unitTargets.Add(new UnitTarget(unit, beam));
        }

        if (_unitTargets.Count == 0)
        {
            // With nobody in range it shoots once instead, ends the stare early and sets a wait of
            // 3 before the next roll.
            Fire();
            _stare.Roll.Delay = RetryDelay;
            _stare.Stop();
        }
    }

    private void FollowVictims(float dt)
    {
        HumanBase? lastLiving = null;
        foreach (var target in _unitTargets)
        {
            if (target.IsOnField && !target.Unit.IsDead)
            {
                // The last living victim in the list wins, so of A, B and C with C dead it faces
                // B.
                lastLiving = target.Unit;
            }
            else
            {
                target.ReturnBeam();
            }
        }

        if (lastLiving is not null)
        {
            model.TurnToward((lastLiving.Position - Position).OnGround(), TurnRate * dt);
        }
        else if (_unitTargets.Count > 0)
        {
            // Only a list that had victims can end the stare here; before the cue it is empty, and
            // the stare goes on.
            _stare.Stop();
        }
    }

    // By index: a hit that is thrown back may kill it, which empties the list.
    private void TakeDamageAOE()
    {
        for (var i = 0; i < _unitTargets.Count; i++)
        {
            if (_unitTargets[i] is { IsOnField: true } target)
            {
                target.Unit.TakeDamage(new DamageData(Damage, Entity, DamageType.Bullet));
            }
        }
    }

    private void ClearLight()
    {
        _unitTargets.ForEach(static target => target.ReturnBeam());
        _unitTargets.Clear();
    }
}
