using Quillon.Scripts.GameEntities;
using Quillon.Scripts.GameEntities.Bullet;

namespace Quillon.Scripts.Roster.Skills;

/// <summary>A fan of sword waves. An odd number has one down the middle; an even number leaves the middle open.</summary>
public static class SwordFan
{
    private const float OddSpread = 20;
    private const float EvenSpread = 15;

    /// <summary>Waves skim the ground, so that even a giant's pass through whoever stands there.</summary>
    private const float WaveHeight = 1;

    public static void ThrowSwordFan(this HumanBase owner, Template<SwordSplash> swordSplash, int numOfSword, Vector3 aim)
    {
        var isOdd = numOfSword % 2 == 1;

        // From the feet: a long blade can reach past a foe who stands close.
        var direction = (aim - owner.Position).OnGround().Normalized();
        for (var i = -numOfSword / 2; i <= numOfSword / 2; i++)
        {
            if (i != 0 || isOdd)
            {
                var wave = owner.Load(swordSplash, owner.firePoint with { Y = WaveHeight });
                wave.Launch(direction.Turned(i * (isOdd ? OddSpread : EvenSpread), Vector3.UnitY) * wave.speed);
            }
        }
    }
}
