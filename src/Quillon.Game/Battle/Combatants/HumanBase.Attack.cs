namespace Quillon.Scripts.GameEntities;

// Swinging: the fighter starts a motion, and the clip's cues say when the blow lands and when the swing is over.
public abstract partial class HumanBase
{
    private float _bonusAtkbyPercent;
    private float _bonusAtkSpeedbyPercent;

    public enum ActionMode
    {
        ATTACKING,
        IDLE,
    }

    public ActionMode CurrentActionMode { get; protected set; } = ActionMode.IDLE;

    protected bool _isEndAttack { get; set; } = true;
    protected float curAttackTime { get; set; }

    // How far into this frame the swing being started is already under way: the pause before it ended partway through.
    private float _swingLead;

    /// <summary>Whether a blow that lands now should count.</summary>
    protected bool IsSwinging => CurrentActionMode == ActionMode.ATTACKING && !IsStunned;

    /// <summary>Whether the pause between attacks is counted from the start of one, instead of from its end.</summary>
    protected virtual bool RecoversInMidSwing => false;

    /// <summary>What it faces while it attacks.</summary>
    protected virtual Vector3? FacingPoint => _target?.Position;

    public float GetCurrentAttack() => Attack * (1 + _bonusAtkbyPercent);

    public float GetCurrentAttackSpeed() => AttackSpeed * (1 + _bonusAtkSpeedbyPercent);

    public void SetBonusDamagePercent(float amount)
    {
        _bonusAtkbyPercent += amount;
        CalculateDamageValue();
    }

    public void SetBonusAtkSpeedPercent(float amount) => _bonusAtkSpeedbyPercent += amount;

    /// <summary>One blow is worth a whole cycle of fighting: the swing, and the pause after it.</summary>
    protected override void CalculateDamageValue() =>
        Damage = GetCurrentAttack() * (animator.LengthOf(Motions.Attack) + 1 / AttackSpeed);

    /// <summary>The first swing, on arrival.</summary>
    protected virtual void StopMoveAndAttack() => StopAndSwing(Motions.Attack);

    protected void StopAndSwing(string motion)
    {
        (CurrentActionMode, curAttackTime) = (ActionMode.ATTACKING, 0);
        animator.SetBool(Motions.Run, false);
        Swing(motion);
    }

    protected void Swing(string motion)
    {
        animator.SetTrigger(motion, _swingLead);
        _isEndAttack = false;
    }

    protected virtual void StepAttack(float dt)
    {
        if (CurrentActionMode == ActionMode.ATTACKING)
        {
            FaceTarget();
            StepAttackTimer(dt);
        }
    }

    /// <summary>Counts the pause between swings, from the end of the last (or from its start, for some).</summary>
    protected virtual void StepAttackTimer(float dt)
    {
        if (_isEndAttack || RecoversInMidSwing)
        {
            curAttackTime += dt;
        }

        if (_isEndAttack)
        {
            AttackIfDue(dt);
        }
    }

    /// <summary>
    /// Starts the next attack once the pause is over. The time it is over by is kept, and the swing starts that far along,
    /// so that the rhythm is the same at any frame rate.
    /// </summary>
    protected void AttackIfDue(float dt)
    {
        var interval = AttackInterval;
        if (curAttackTime >= interval)
        {
            curAttackTime -= interval;
            _swingLead = curAttackTime - dt;
            StartAttack();
            _swingLead = 0;
        }
    }

    protected void FaceTarget()
    {
        if (FacingPoint is { } point)
        {
            model.Face((point - Position).OnGround());
        }
    }

    /// <summary>Every swing after the first.</summary>
    protected abstract void StartAttack();

    /// <summary>The moment of the blow, or of letting a shot go.</summary>
    protected abstract void DamageTarget();

    /// <summary>The swing is over, at a moment that may lie partway through this frame: the pause counts from then.</summary>
    protected virtual void EndAutoAttack() => EndSwing(animator.SinceEvent);

    /// <summary>The swing is over, so long before the end of this frame as the attack timer has not counted yet.</summary>
    protected void EndSwing(float since)
    {
        _isEndAttack = true;
        curAttackTime = RecoversInMidSwing ? Math.Min(curAttackTime, AttackInterval + since) : since;
    }

    /// <summary>
    /// A skill that held the attack timer still is over, so long before the end of this frame as the timer has not counted
    /// yet: a pause under way goes on from that moment.
    /// </summary>
    protected internal void ResumeAfterSkill(float since)
    {
        if (_isEndAttack)
        {
            curAttackTime += since;
        }
    }

    private float AttackInterval => 1 / GetCurrentAttackSpeed();

    /// <summary>An event of the model's clip. A family with cues of its own takes those, and passes the rest down.</summary>
    protected virtual void OnCue(string cue)
    {
        switch (cue)
        {
            case Cues.DamageTarget:
                DamageTarget();
                break;
            case Cues.EndAutoAttack:
                EndAutoAttack();
                break;
        }
    }
}
