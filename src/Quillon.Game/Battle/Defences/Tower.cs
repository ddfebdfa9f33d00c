using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;

namespace Quillon.Scripts.GameEntities.Base;

/// <summary>The keep. It does not die by itself: the battle watches its health.</summary>
public sealed class Tower : UnitCore
{
    private const float GainPerLevel = 0.1f;
    private const float RevivedHealth = 0.5f;
    private const float NumberHeight = 1;
    private const float Height = 5;
    private const long HitVibration = 75;

    public void SetData(BaseStatData stats, BuildingDataItem item)
    {
        Hp = stats.Hp * (1 + (item.Level - 1) * GainPerLevel);
        UnitStats = new UnitStat(Hp, Attack, this);
    }

    public void Revive() => UnitStats.ReviveHealth(RevivedHealth);

    public void OpenIdleReward() => PopupIdleReward.Show();

    public override void TakeDamage(DamageData damage)
    {
        Vibrator.Vibrate(HitVibration);
        World.Camera?.Entity.Get<CameraShake>().ShakeOnce(magnitude: 2, roughness: 2, fadeIn: 0.1f, fadeOut: 0.5f);
        base.TakeDamage(damage);
    }

    public override void FloatingDamage(float damage, bool isCritical) =>
        FloatingNumbers.Show(Transform.Position.Raised(NumberHeight), damage, isCritical, onPlayerSide: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        Entity.Tag = Tags.Player;
        Transform.Face(-Vector3.UnitZ);
        var radius = Entity.AddModel("buildings/keep").Model.Radius;
        Entity.Add(new Collider { Radius = radius, Height = Height, Layer = Layers.Building });
        Entity.Add(new Obstacle { Radius = radius });
    }
}
