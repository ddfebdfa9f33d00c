using Quillon.Scripts.Battle;
using Quillon.Scripts.GameEntities.Unit;
using Quillon.Scripts.Manager;

namespace Quillon.Scripts.GameEntities.Captain;

/// <summary>The one hero of a battle, who grows with the campaign.</summary>
public abstract class BaseCaptain : BaseUnit
{
    public float percentSkill = 10;

    /// <summary>The beer that it adds each second until the battle ends, whether it lives or not.</summary>
    public float beerBonus;

    public void SetData(CaptainCardData card)
    {
        var level = GameManager.Instance.Data.Level;
        Enlist(card.DataModel, card.BaseRarity, level, level);
        SpawnManager.instance.SetRetriveBeerSpeed(beerBonus);
    }

    protected override void StartAttack() => Swing(Motions.Attack);

    protected override void DamageTarget() => StrikeTarget();

    /// <summary>A parting gift: every friend regains a fraction of its own full health.</summary>
    protected void HealEveryone(float fraction)
    {
        foreach (var ally in Allies)
        {
            ally.Heal(fraction * 100);
            Effects.Play("heal", ally.Position);
        }
    }
}
