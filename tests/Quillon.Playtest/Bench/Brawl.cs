/*
 * Keeps a headless battle at a steady size so that its steps can be measured. The constructor sets
 * up the battle and takes away what could end it; after that the caller calls TopUp before each
 * step. TopUp counts both sides and has Fill drop in new fighters from NextUnit and NextEnemy,
 * which go round the cards in turn and place them through Spawn. The two sent counters and the
 * seeded random source carry on from call to call.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.GameEntities;
using Quillon.Scripts.GameEntities.Base;
using Quillon.Scripts.GameEntities.Enemy;
using Quillon.Scripts.GameEntities.Unit;

namespace Quillon.Playtest.Bench;

/// <summary>A real battle that never ends: every kind of unit and monster takes its turn, and the fallen are replaced.</summary>
public sealed class Brawl
{
    private const int Level = 27;
    private const int MonsterKinds = 18;
    private const float DropHeight = 0.5f;
    private const float HalfWidth = 9;

    private readonly int _units;
    private readonly int _enemies;
    private readonly Side _army;
    private readonly Side _horde;
    private readonly Tower _keep;
    /// <summary>
    /// A fixed seed, so that each run draws the same sequence of spots.
    /// </summary>
    private readonly Random _random = new(1);
    /// <summary>
    /// Fighters of both sides that were dropped in and, when last checked, had neither landed nor
    /// died.
    /// </summary>
    private readonly HashSet<HumanBase> _falling = [];
    private int _unitsSent;
    private int _enemiesSent;

    public Brawl(int units, int enemies)
    {
        (_units, _enemies) = (units, enemies);
        Game = BattleSteps.InBattle(Level, BattleSteps.OwnEveryCard);
        (_army, _horde, _keep) = (Game.Army.unitList, Game.Horde.enemyList, Game.Keep);
        Game.Horde.IsActive = false;
        // A keep that takes no damage cannot fall and so end the battle.
        _keep.UnitStats.CanTakeDamage = false;

        // Kills go uncounted, or the level would be won.
        EvenGlobalManager.Instance.OnKillEnemy.RemoveAll();
    }

    public HeadlessGame Game { get; }

    public void TopUp()
    {
        if (Game.IsDecided)
        {
            throw new InvalidOperationException("The battle has ended, so there is nothing to measure.");
        }

        // Must come before the counting, or fighters that have landed or died would still fill
        // places as falling ones.
        _falling.RemoveWhere(fighter => fighter.grounded || fighter.IsDead);
        Fill(_army, _units, NextUnit, Tags.Player);
        Fill(_horde, _enemies, NextEnemy, Tags.Enemy);
    }

    private void Fill(Side side, int number, Func<HumanBase> next, string tag)
    {
        // Those still in the air count as present, or each call would send replacements for them
        // again. With 100 wanted, 92 on the side and 5 falling, the count starts at 97 and three
        // are sent. The set holds both sides, hence the check on Allies.
        for (var count = side.Count + _falling.Count(fighter => fighter.Allies == side); count < number; count++)
        {
            var fighter = next();
            fighter.DropIn(tag, _keep, DropHeight);
            _falling.Add(fighter);
        }
    }

    private BaseUnit NextUnit()
    {
        var cards = GameContent.Current.Units.Datas;
        // The remainder brings the turn back to the first card after the last.
        var card = cards[_unitsSent++ % cards.Count];
        var unit = Spawn<BaseUnit>(card.UnitPrefab, nearest: 4, farthest: 16);
        unit.SetData(card, captain: null);
        return unit;
    }

    private BaseEnemy NextEnemy()
    {
        var kind = 1 + _enemiesSent % MonsterKinds;
        // Kind changes fastest: the first 18 enemies are kinds 1 to 18 of tier 1, and the next 18
        // move on a tier, until the tiers start over. The counter goes up only here, after the
        // kind was taken from it, so both come from the same number. A card must exist for each
        // pair.
        var tier = 1 + _enemiesSent++ / MonsterKinds % EnemyDatabase.Tiers;
        var card = GameContent.Current.Enemies.GetEnemy(kind, tier)!;
        var enemy = Spawn<BaseEnemy>(card.EnemyPrefab, nearest: 18, farthest: 32);
        enemy.SetData(card.DataModel, enemyLevel: 1);
        return enemy;
    }

    private T Spawn<T>(string template, float nearest, float farthest) where T : HumanBase
    {
        // Spots span the same width for both sides, but units get depths from 4 to 16 and enemies
        // from 18 to 32, so new arrivals of the two never share a spot.
        var spot = new Vector3(
            float.Lerp(-HalfWidth, HalfWidth, _random.NextSingle()), 0, float.Lerp(nearest, farthest, _random.NextSingle()));
        return SimplePool.Spawn(TemplateLibrary.Load<T>(template), spot, Quaternion.Identity);
    }
}
