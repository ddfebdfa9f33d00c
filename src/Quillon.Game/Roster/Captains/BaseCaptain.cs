using Quillon.Scripts.GameEntities.Unit;

namespace Quillon.Scripts.GameEntities.Captain;

/// <summary>The one hero of a battle, who grows with the campaign.</summary>
public abstract class BaseCaptain : BaseUnit
{
    public void SetData(CaptainCardData card)
    {
        var level = GameManager.Instance.Data.Level;
        Enlist(card.DataModel, card.BaseRarity, level, level);
    }
}
