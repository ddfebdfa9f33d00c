/*
 * Ties the keep's health to what the player sees and feels when it is struck. OnCreate builds the
 * body and SetData gives it health; hits and revival both go through UnitStats, so they need
 * SetData first. A hit plays its feedback, then passes to UnitCore, whose UnitStat takes off the
 * health and calls back into FloatingDamage.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.Combat;

namespace Quillon.Scripts.GameEntities.Base;

/// <summary>The keep. It does not die by itself: the battle watches its health.</summary>
public sealed class Tower : UnitCore
{
    private const float RevivedHealth = 0.5f;
    private const float NumberHeight = 1;
    private const float Height = 5;
    private const long HitVibration = 75;
    private const float ChipHeight = 1.5f;
    private const float RevivalScale = 3.5f;
    private const float CollapseSeconds = 0.8f;
    private const float RuinHeight = 0.35f;
    private const float NearestSpot = 5;
    private const float FarthestSpot = 8;

    private ModelView _view = null!;

    public void SetData(BaseStatData stats, BuildingDataItem item)
    {
        Hp = stats.Hp * item.Strength();
        // HealthObservable hands out the property of the current UnitStat, so whoever subscribes
        // before this call does not follow the new one.
        UnitStats = new UnitStat(Hp, Attack, this);
    }

    public void Revive()
    {
        // Refills the same UnitStat, so its observers see the change: a full health of 800 comes
        // back as 400.
        UnitStats.ReviveHealth(RevivedHealth);
        Effects.Play("revive", Transform.Position, RevivalScale);
    }

    /// <summary>Comes down for good, in fire and dust.</summary>
    public void Collapse()
    {
        Effects.Play("keep-fall", Transform.Position);
        this.TweenValue(0, 1, CollapseSeconds, fallen =>
        {
            // Only the height shrinks. With fallen at 0.5 it is 0.675 and the tint's alpha 0.25;
            // at the end they are 0.35 and 0.5.
            Transform.LocalScale = new Vector3(1, float.Lerp(1, RuinHeight, fallen), 1);
            _view.Tint = Palette.Ink.WithAlpha(fallen / 2);
        }).WithEase(Ease.InCubic);
    }

    /// <summary>Somewhere on the ring of open ground round the keep.</summary>
    public Vector3 RandomSpotNearby()
    {
        var offset = Utils.GetRandomPointBetweenTwoCircles(NearestSpot, FarthestSpot);
        // The offset is flat, so its Y becomes the world's Z.
        return Transform.Position.OnGround() + new Vector3(offset.X, 0, offset.Y);
    }

    public void OpenIdleReward() => PopupIdleReward.Show();

    public override void TakeDamage(DamageData damage)
    {
        Vibrator.Vibrate(HitVibration);
        World.Camera?.Entity.Get<CameraShake>().ShakeOnce(magnitude: 2, roughness: 2, fadeIn: 0.1f, fadeOut: 0.5f);
        if (damage.ImpactObject is { } impact)
        {
            // Measured from the fighter if the impact has one, otherwise from the object itself,
            // so that the burst shows on the side the blow came from.
            var from = impact.Find<HumanBase>()?.Position ?? impact.Transform.Position;
            Effects.Play("keep-hit", Entity.Get<Collider>().ClosestPoint(from).OnGround().Raised(ChipHeight));
        }

        // Comes last because this hit may end the battle, and the effects above still need the
        // keep in place.
        base.TakeDamage(damage);
    }

    public override void FloatingDamage(float damage, bool isCritical) =>
        FloatingNumbers.Show(Transform.Position.Raised(NumberHeight), damage, isCritical, onPlayerSide: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        Entity.Tag = Tags.Player;
        Transform.Face(-Vector3.UnitZ);
        _view = Entity.AddModel("buildings/keep");
        var radius = _view.Model.Radius;
        Entity.Add(new Collider { Radius = radius, Height = Height, Layer = Layers.Building });
        Entity.Add(new Obstacle { Radius = radius });
    }
}
