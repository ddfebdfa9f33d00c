/*
 * Runs a dash as a queue of stops laid over the melee routine. A roll in Act fills the queue, and
 * NextStop takes the first unit it can reach and sets off. Dart then moves the body there and
 * starts the strike, whose cues deal the blow and call NextStop again until the queue is empty.
 * isUseSkill covers the whole dash and _firstDast only the run to a stop; while isUseSkill is set,
 * Act does not reach the base class.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;
using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Enemy;

/// <summary>Now and then darts from unit to unit among the nearest few, and strikes each from behind.</summary>
public abstract class DashingEnemy(Cooldown cooldown) : MeleeEnemy
{
    public float percentSkill = 10;
    public string? dashParticle;
    public int numOfSkill;
    public float skillRange = 5;

    /// <summary>How far behind a unit it stops.</summary>
    public float dashGap = 1.5f;

    private const float DashSpeed = 25;
    private const float DashTurnRate = 8;
    private const float ArrivalDistance = 0.1f;

    private readonly Queue<HumanBase> _stops = new();

    /// <summary>It is still on its way to this stop, and has not begun the strike.</summary>
    private bool _firstDast;

    public bool isUseSkill { get; private set; }

    private SkillRoll Roll => field ??= new SkillRoll(percentSkill, cooldown);

    public override void Stun()
    {
        base.Stun();
        EndDash();
    }

    protected override void Act(float dt)
    {
        if (Roll.Step(dt, canStart: !isUseSkill))
        {
            DashSkill();
        }

        // A victim that dies during the run is passed over at once; during the strike the EndDast
        // cue moves on instead.
        if (isUseSkill && _firstDast && !HasLivingTarget)
        {
            NextStop();
        }

        // Asked again, because NextStop may just have ended the dash, and the frame then goes to
        // ordinary fighting.
        if (isUseSkill)
        {
            Dart(dt);
        }
        else
        {
            base.Act(dt);
        }
    }

    /// <summary>The strike of one stop.</summary>
    protected virtual void Dast(HumanBase unit)
    {
        Effects.Play("hit-melee", unit.body);
        BlowOf(DamageType.Melee).DealTo(unit);
    }

    protected override void OnCue(string cue)
    {
        // The strike cues count for nothing before arrival or once the dash is over.
        var isStriking = isUseSkill && !_firstDast;
        if (isStriking && cue == Cues.Dast && HasLivingTarget)
        {
            Dast(_targetDamage!);
        }
        else if (isStriking && cue == Cues.EndDast)
        {
            NextStop();
        }

        base.OnCue(cue);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LeftField += EndDash;
    }

    private void DashSkill()
    {
        if (_target is not null)
        {
            Foes.InRange(Position, skillRange, numOfSkill).ForEach(_stops.Enqueue);
            NextStop();
        }
    }

    private void NextStop()
    {
        while (_stops.TryDequeue(out var unit))
        {
            if (!unit.IsDead && StopBy(unit) is { } stop)
            {
                SetOffFor(unit, stop);
                return;
            }
        }

        EndDash();
    }

    /// <summary>Behind a unit, or else in front of it, wherever it can dart to in a straight line; nowhere if neither.</summary>
    private Vector3? StopBy(HumanBase unit)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // With dashGap 1.5, side -1 gives a point 1.5 behind the unit and 1 a point 1.5 in
            // front, tried in that order.
            var stop = (unit.Position + unit.model.Forward * (side * dashGap)).OnGround();
            if (World.Physics.IsClearWay(Position, stop, boidsAgent.Radius))
            {
                return stop;
            }
        }

        return null;
    }

    private void SetOffFor(HumanBase unit, Vector3 stop)
    {
        (isUseSkill, _firstDast) = (true, true);
        (CurrentActionMode, _isEndAttack, curAttackTime) = (ActionMode.IDLE, true, 0);
        SetTarget(unit);
        // The proxy jumps to the stop at once, and Dart reads its place as the goal for the model.
        boidsAgent.Destination = proxy.Position = stop;
        animator.SetBool(Motions.Run, true);
        if (dashParticle is not null)
        {
            var path = (proxy.Position - Position).OnGround();
            Effects.Play(dashParticle, Position + path / 2, Geometry.LookRotation(path));
        }
    }

    private void Dart(float dt)
    {
        var stop = proxy.Position.Raised(FlightHeight);
        var way = stop - Position;
        // The step is cut to the way that is left: a frame of 0.02 s allows 0.5, but at 0.3 from
        // the stop it goes only 0.3.
        PlaceModel(Position + way.Normalized() * Math.Min(way.Length(), DashSpeed * dt), DashTurnRate * dt);
        if (_firstDast && Vector3.Distance(Position, stop) < ArrivalDistance)
        {
            _firstDast = false;
            animator.SetTrigger(Motions.Dast);
        }

        if (!_firstDast)
        {
            FaceTarget();
        }
    }

    private void EndDash()
    {
        isUseSkill = false;
        // Stops left over would otherwise be visited first by the next dash.
        _stops.Clear();
    }
}
