using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;

namespace Quillon.Scripts.GameEntities.Base;

/// <summary>Stands by the keep and shoots at the nearest monster. Nothing can hurt it.</summary>
public class BaseTurret : UnitCore
{
    /// <summary>The name of its model.</summary>
    public string figure = "";
    public float attackRange;

    public void SetTag(string tag) => Entity.Tag = tag;

    public override void TakeDamage(DamageData damage) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        Entity.Add(new Obstacle { Radius = Entity.AddModel(figure).Model.Radius });
    }
}
