using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;
using Quillon.Scripts.Manager;

namespace Quillon.Scripts.GameEntities.Unit;

/// <summary>A fighter on the player's side. It goes for the nearest monster that is close by or in view.</summary>
public abstract partial class BaseUnit : HumanBase
{
    public string[] deploySFXs = [];
    public string[] attackSFXs = [];
    public string[] deadSFXs = [];

    /// <summary>A monster this near is fought even off screen.</summary>
    private const float CloseRange = 3.5f;

    private const float HiredGainPerLevel = 0.01f;
    private const float HitEffectSize = 0.6f;
    private const float DeployVolume = 0.2f;
    private const float BattleVolume = 0.5f;

    public UnitRarity Rarity { get; private set; }

    /// <summary>Whether it stays for good where it lands.</summary>
    protected virtual bool StandsForGood => false;

    /// <summary>Sets up a unit that the player placed.</summary>
    public void SetData(UnitCardData card, UnitDataItem item, CaptainCardData? captain) =>
        Deploy(card, item.Rarity, item.CalculateBuffPercent(), captain);

    /// <summary>Sets up a hired unit, which keeps up with the campaign only under a captain.</summary>
    public void SetData(UnitCardData card, CaptainCardData? captain) =>
        Deploy(card, card.BaseRarity, captain is null ? 0 : GameManager.Instance.Data.Level * HiredGainPerLevel, captain);

    protected void Enlist(BaseStatData card, UnitRarity rarity, float healthMultiple, float attackMultiple)
    {
        Rarity = rarity;
        Enlist(card, healthMultiple, attackMultiple, SpawnManager.instance.unitList, SpawnEnemyManager.instance.enemyList);
    }

    /// <summary>Everybody on the player's side is put, and kept by the crowd, where the battle's own view shows them.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        (boidsAgent.Penned, boidsAgent.Immovable) = (true, StandsForGood);
    }

    protected override void SearchTarget()
    {
        if (!SearchIsDue)
        {
            return;
        }

        _curSearchUnitTime = searchUnitTime;
        var close = Foes.FindClosest(Position, CloseRange);
        var nearest = close ?? Foes.FindClosest(Position, chaseRange);
        if (nearest is not null && (close is not null || CheckPointInScreenView(nearest.Position)))
        {
            Pursue(nearest, attackRange);
        }
        else
        {
            (_target, _targetDamage, boidsAgent.StopDistance) = (null, nearest, attackRange);
        }
    }

    protected override void Move(float dt)
    {
        if (HasLivingTarget)
        {
            WalkTo(ChasePoint!.Value, dt);
            return;
        }

        StandAside(dt);
        (CurrentActionMode, curAttackTime) = (ActionMode.IDLE, 0);
        animator.SetBool(Motions.Run, false);
    }

    /// <summary>The plain blow of a melee fighter.</summary>
    protected void StrikeTarget()
    {
        if (_target is not null && _targetDamage is { } victim && IsSwinging)
        {
            Effects.Play("hit-melee", victim.collider.ClosestPoint(body), HitEffectSize);
            BlowOf(DamageType.Melee).DealTo(victim);
        }
    }

    protected void PlayAttackSound() =>
        AudioManager.Instance.PlaySoundAttack(attackSFXs.GetRandom(World.CosmeticRandom), BattleVolume);

    /// <summary>The moment of a spell.</summary>
    protected virtual void UseSkill() { }

    protected virtual void EndAutoSkill() { }

    /// <summary>The moment that a fallen fighter is back on its feet.</summary>
    protected virtual void Revive() { }

    protected override void OnCue(string cue)
    {
        switch (cue)
        {
            case Cues.UseSkill:
                UseSkill();
                break;
            case Cues.EndAutoSkill:
                EndAutoSkill();
                break;
            case Cues.Revive:
                Revive();
                break;
            default:
                base.OnCue(cue);
                break;
        }
    }

    protected override void Die()
    {
        base.Die();
        AudioManager.Instance.PlaySoundDead(deadSFXs.GetRandom(World.CosmeticRandom), BattleVolume);
    }

    private void Deploy(UnitCardData card, UnitRarity rarity, float buff, CaptainCardData? captain)
    {
        AudioManager.Instance.PlaySoundDeloy(deploySFXs.GetRandom(World.CosmeticRandom), DeployVolume);
        SetModel(card.GetMaterial(rarity) ?? figure);
        Enlist(
            card.DataModel, rarity, 1 + buff + (captain?.DataModel.buffHp ?? 0), 1 + buff + (captain?.DataModel.buffAttack ?? 0));
    }
}
