/*
 * Builds a battlefield in an otherwise empty headless world and puts fighters on it one at a time.
 * The constructor sets up the camera, the ground, both sides and the keep; the Add methods then
 * pick a card or stats and pass them to Drop, which spawns from the pool. Placing a fighter runs
 * no frame, so the caller must step the world or call Land before it stands on the ground;
 * AddDummy does this itself.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.GameEntities;
using Quillon.Scripts.GameEntities.Base;
using Quillon.Scripts.GameEntities.Captain;
using Quillon.Scripts.GameEntities.Enemy;
using Quillon.Scripts.GameEntities.Unit;
using Quillon.Scripts.Manager;

namespace Quillon.Tests.Support;

/// <summary>The field and the keep without waves or interface: fighters are placed by hand, from their shipped cards.</summary>
public class Arena : Headless
{
    private const float BossMultiple = 10;

    public Arena(int seed = 1) : base(seed)
    {
        Field.AddCamera(Field.BattleFocus, Field.BattleViewSize);
        Field.AddGround("ground/meadow");
        Units = new Entity("Units").Add<SpawnManager>().unitList;
        Enemies = new Entity("Enemies").Add<SpawnEnemyManager>().enemyList;
        Tower = new Entity("Keep").Add<Tower>();
        // The base constructor has already made the world, so the starting profile can be read
        // here. Drop hands this keep to each fighter, so it must exist before the first is placed.
        Tower.SetData(
            GameContent.Current.Buildings.GetItemData(0)!.DataModel, GameManager.Instance.Data.Inventory.GetBuilding(0)!);
        EvenGlobalManager.Instance.OnKillEnemy.AddListener(() => Kills++);
    }

    public Side Units { get; }
    public Side Enemies { get; }
    public Tower Tower { get; }
    public int Kills { get; private set; }

    public BaseUnit AddUnit(int id, float x, float z)
    {
        var card = GameContent.Current.Units.GetItemData(id)!;
        return Drop<BaseUnit>(card.UnitPrefab, Tags.Player, x, z, unit => unit.SetData(card, captain: null));
    }

    public BaseCaptain AddCaptain(int id, float x, float z)
    {
        var card = GameContent.Current.Captains.GetItemData(id)!;
        return Drop<BaseCaptain>(card.CaptainPrefab, Tags.Player, x, z, captain => captain.SetData(card));
    }

    public BaseEnemy AddEnemy(int kind, int tier, float x, float z, float level = 1, bool boss = false)
    {
        var card = GameContent.Current.Enemies.GetEnemy(kind, tier)!;
        // A boss differs in its prefab and in a multiple of 10 instead of 1; the level is passed
        // on alike.
        return Drop<BaseEnemy>(
            boss ? card.BossPrefab : card.EnemyPrefab, Tags.Enemy, x, z,
            enemy => enemy.SetDataBoss(card.DataModel, level, boss ? BossMultiple : 1));
    }

    /// <summary>A slime that has landed, and neither moves, strikes nor raises its shield.</summary>
    public BaseEnemy AddDummy(float x, float z, float health = 100_000)
    {
        var stats = new BaseStatData { Hp = health, AttackSpeed = 1 };
        var dummy = Drop<BaseEnemy>("enemies/slime/tier1", Tags.Enemy, x, z, enemy => enemy.SetData(stats, enemyLevel: 1));
        // Landing steps the whole world, so fighters placed earlier go on acting meanwhile.
        Land(dummy);
        dummy.Stun();
        return dummy;
    }

    /// <summary>Runs until they have all landed.</summary>
    public void Land(params HumanBase[] fighters) => RunUntil(() => fighters.All(fighter => fighter.grounded));

    private T Drop<T>(string template, string tag, float x, float z, Action<T> setData) where T : HumanBase
    {
        // Starts 0.1 above the ground, hence the need to land. The data come through a callback
        // because units, captains and enemies take different arguments.
        var fighter = SimplePool.Spawn(TemplateLibrary.Load<T>(template), new Vector3(x, 0.1f, z), Quaternion.Identity);
        setData(fighter);
        fighter.SetTag(tag);
        fighter.SetTower(Tower);
        return fighter;
    }
}
