/*
 * Sets up a battle in two stages. OnCreate builds the cameras, the ground and both spawners;
 * OnStart, run by the OnStartPlay relay, applies the player's buildings and troop and then zooms
 * in. Only when the zoom is done do the camera framing and the monsters begin. From there kills
 * arrive through KillEnemy and the keep's health through WatchHealth, and those two decide the
 * ending.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.GameEntities.Base;
using R3;

namespace Quillon.Scripts.Manager;

/// <summary>Runs one battle. This file sets it up; how it ends is in the other.</summary>
public sealed partial class GamePlayController : Component
{
    private const float OpeningViewSize = 24;
    private const float ZoomSeconds = 0.8f;
    private static readonly Vector3 LaneEnd = new(0, 0, 47);
    private static readonly int[] FallbackTroop = [0, 1];

    private Battleground _ground = null!;
    private Camera _fieldOfPlay = null!;
    private SpawnManager spawnManager = null!;
    private SpawnEnemyManager spawnEnemyManager = null!;
    private HealthBar healthBar = null!;
    private LevelData levelData = null!;
    private float timeStart;

    /// <summary>
    /// Levels past the last design start over: level Length + 3 plays design 3.
    /// </summary>
    public static LevelData LevelToPlay => GameContent.Current.Levels.GetLevelData(Data.Level % LevelDesignData.Length)!;

    public Tower mainTower => _ground.mainTower;

    private static GameData Data => GameManager.Instance.Data;
    private static EvenGlobalManager Events => EvenGlobalManager.Instance;

    public void OnStart()
    {
        Analytics.LogLevelStart(Data.Level);
        (timeStart, levelData) = (World.Time.Now, LevelToPlay);
        // Comes before the health bar is set up, since the keep is given its building's data here
        // and its Hp is read below.
        ApplyBuildings();
        spawnManager.Init(MusterTroop(), mainTower);
        healthBar = HealthBar.Create(FieldOverlay.Current);
        healthBar.InitHealthBar(mainTower.Hp);
        mainTower.HealthObservable.Subscribe(WatchHealth).EndWith(this);
        World.Camera!.TweenSize(Field.BattleViewSize, ZoomSeconds).WithEase(Ease.Linear)
            .OnComplete(() =>
            {
                // Framing writes the view's size every frame, so it would fight the tween if added
                // sooner. The first one moves the field of play, the second the player's own
                // camera.
                World.Camera!.Entity.Add(new FightFraming { FieldOfPlay = _fieldOfPlay });
                World.Camera!.Entity.Add(new FightFraming { Turrets = _ground.Turrets });
                // The first wave waits another 0.5 seconds, so it starts about 1.3 seconds after
                // OnStart.
                spawnEnemyManager.Init(levelData, mainTower);
            });
        _fieldOfPlay.TweenSize(Field.BattleViewSize, ZoomSeconds).WithEase(Ease.Linear);
    }

    protected override void OnCreate()
    {
        Field.AddCamera(Field.BattleFocus, OpeningViewSize);
        _fieldOfPlay = FieldOfPlay.Add(Field.BattleFocus, OpeningViewSize);
        _ground = new Battleground();
        spawnManager = new Entity(nameof(SpawnManager)).Add<SpawnManager>();
        spawnEnemyManager = new Entity(nameof(SpawnEnemyManager)).Add<SpawnEnemyManager>();
        spawnEnemyManager.Transform.Position = LaneEnd;
    }

    protected override void OnEnable()
    {
        Events.OnStartPlay.AddListener(OnStart);
        Events.OnStartLoadScene.AddListener(End);
        // A KillEnemy left over on the relay would add a second count for each kill.
        Events.OnKillEnemy.RemoveAll();
        Events.OnKillEnemy.AddListener(KillEnemy);
    }

    // The relays, the containers and the clock all outlast the scene.
    protected override void OnDisable()
    {
        Events.OnStartPlay.RemoveListener(OnStart);
        Events.OnStartLoadScene.RemoveListener(End);
        Events.OnKillEnemy.RemoveListener(KillEnemy);
        BulletContainer.Instance.Entity.DestroyChildren();
        EffectContainer.Instance.Entity.DestroyChildren();
        World.Time.Scale = 1;
    }

    /// <summary>
    /// An empty deck is filled with units 0 and 1, as far as the player owns them, and the troop is
    /// saved before the battle uses it.
    /// </summary>
    private static List<UnitDataItem> MusterTroop()
    {
        Deck.Tidy();
        if (Deck.Units.Count == 0)
        {
            Owned(FallbackTroop).ForEach(unit => Data.TroopData.AddTroop(unit));
        }

        Database.SaveData();
        return Owned(Deck.Units);
    }

    /// <summary>
    /// An id whose lookup gives null, or an item that is not a unit, is dropped, so the list can be
    /// shorter than ids.
    /// </summary>
    private static List<UnitDataItem> Owned(IEnumerable<int> ids) =>
        [.. ids.Select(Data.Inventory.GetItem).OfType<UnitDataItem>()];

    private void ApplyBuildings()
    {
        foreach (var (card, item) in Battleground.OwnedBuildings)
        {
            switch (card.buildingType)
            {
                case Building.Basement:
                    mainTower.SetData(card.DataModel, item);
                    break;
                case Building.ProductionUnit:
                    spawnManager.SetRetriveBeerSpeed(card.DataModel.Speed * item.Strength());
                    break;
                case Building.Tower:
                    _ground.AddTurret(card).SetData(card.DataModel, item);
                    break;
            }
        }
    }
}
