/*
 * Names the strings that pass between fighters and their models' animators. Motions go out through
 * SetBool, SetTrigger and LengthOf; Cues come back through Animator.EventRaised into
 * HumanBase.OnCue, which acts on DamageTarget and EndAutoAttack and ignores the rest unless an
 * override takes them.
 */
namespace Quillon.Scripts.GameEntities;

/// <summary>The motions that fighters ask of their models.</summary>
public static class Motions
{
    public const string Run = "Run";
    public const string Attack = "Attack";
    public const string Skill = "Skill";
    public const string Stun = "Stun";
    public const string Death = "Death";
    public const string Revive = "Revive";
    /// <summary>
    /// Cues.Dast has the same text, but travels the other way.
    /// </summary>
    public const string Dast = "Dast";
    public const string Combo = "Combo";
    public const string ChargeAttack = "ChargeAttack";
}

/// <summary>The events that the models' clips raise in return.</summary>
public static class Cues
{
    public const string DamageTarget = "DamageTarget";
    /// <summary>
    /// Leads to _isEndAttack being set, which StepAttackTimer needs before it starts another swing.
    /// </summary>
    public const string EndAutoAttack = "EndAutoAttack";
    public const string UseSkill = "UseSkill";
    public const string EndAutoSkill = "EndAutoSkill";
    public const string UseSkill1 = "UseSkill1";
    public const string UseSkill2 = "UseSkill2";
    public const string EndAutoSkill1 = "EndAutoSkill1";
    public const string EndAutoSkill2 = "EndAutoSkill2";
    public const string Dast = "Dast";
    public const string EndDast = "EndDast";
    public const string ChargeAttack = "ChargeAttack";
    public const string EndChargeAttack = "EndChargeAttack";
    public const string CritOnHitThree = "CritOnHitThree";
    public const string Revive = "Revive";
}
