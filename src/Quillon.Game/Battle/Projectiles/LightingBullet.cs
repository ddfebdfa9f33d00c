namespace Quillon.Scripts.GameEntities.Bullet;

/// <summary>A thunderbolt whose first hit leaps on from foe to foe.</summary>
public sealed class LightingBullet : BaseBullet
{
    public float lightingRange;
    public int numberOfEnemy;
    public Template<LightingBeam> lightingBeam = null!;
    public float delayBetweenTwoLighting;

    private const float BeamSeconds = 1;
    private static readonly Vector3 BeamOffset = Vector3.UnitY;

    private bool _isActive;

    protected override void DamageTarget(Collider other)
    {
        // A hit that wins the battle may have cleared this shot away.
        if (Strike(other, BlowOf()) && !_isActive && Entity.IsLive)
        {
            (_isActive, model.Active) = (true, false);
            _ = Chain(Foes.InRange(other.Transform.Position, lightingRange, numberOfEnemy));
        }
    }

    protected override void ResetBullet()
    {
        base.ResetBullet();
        (_isActive, model.Active) = (false, true);
    }

    private async Routine Chain(List<HumanBase> links)
    {
        // The chain ends with the shot, so the shot must outlast it.
        CurrentLifeTime = float.MaxValue;
        for (var i = 1; i < links.Count && Entity.IsLive; i++)
        {
            var beam = Spawn(lightingBeam, links[i - 1].Position);
            beam.SetDuration(BeamSeconds);
            beam.SetLineRenderer(links[i - 1].model, BeamOffset, links[i].model, BeamOffset);
            BlowOf().DealTo(links[i]);
            if (delayBetweenTwoLighting > 0)
            {
                await Wait(delayBetweenTwoLighting);
            }
        }

        DeSpawn();
    }
}
