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

    /// <summary>Whether a blow that lands now should count.</summary>
    protected bool IsSwinging => CurrentActionMode == ActionMode.ATTACKING && !IsStunned;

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
        animator.SetTrigger(motion);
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

    /// <summary>Counts the pause between swings, from the end of the last.</summary>
    protected virtual void StepAttackTimer(float dt)
    {
        if (_isEndAttack)
        {
            curAttackTime += dt;
            AttackIfDue();
        }
    }

    protected void AttackIfDue()
    {
        if (curAttackTime >= 1 / GetCurrentAttackSpeed())
        {
            curAttackTime = 0;
            StartAttack();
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

    protected virtual void EndAutoAttack() => _isEndAttack = true;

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
