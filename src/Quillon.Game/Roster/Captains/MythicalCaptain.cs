using Quillon.Scripts.Roster.Skills;

namespace Quillon.Scripts.GameEntities.Captain;

/// <summary>Her shield may heal and armour her friends. She rises once, and heals everyone when she falls for good.</summary>
public sealed class MythicalCaptain : BaseCaptain
{
    public float skillDuration = 2;
    public string? shieldEffect;
    public float healRate;
    public float healPercent;
    public float defensePercent;
    public float skillRange;
    public float reviveHealth;
    public float healUnitPercent;

    private Shield _shield = null!;

    private SecondLife SecondLife => field ??= new SecondLife(this);

    protected override void StepSkill(float dt) => _shield.Step(dt);

    protected override void DeSpawn()
    {
        if (!SecondLife.KeepsBody())
        {
            HealEveryone(healUnitPercent);
            base.DeSpawn();
        }
    }

    protected override void Revive()
    {
        SecondLife.Risen();
        RiseAgain(reviveHealth);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _shield = new Shield(this, new SkillRoll(percentSkill, Cooldown.Long), skillDuration, shieldEffect);
        _shield.Started += HealAoe;
    }

    protected override void ResetCore()
    {
        base.ResetCore();
        SecondLife.Reset();
    }

    // Unlike a guard's, her healing is measured by the patient's health. The armour is measured by her own.
    private void HealAoe()
    {
        if (!World.Random.Chance(healRate))
        {
            return;
        }

        Spells.ShowArea("heal-area", Position, skillRange);
        foreach (var ally in Allies.InRange(Position, skillRange))
        {
            ally.Heal(healPercent * 100);
            ally.UnitStats.Defense += UnitStats.Health * defensePercent;
        }
    }
}
