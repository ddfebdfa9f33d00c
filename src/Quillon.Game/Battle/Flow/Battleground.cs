using Quillon.Scripts.Battle;
using Quillon.Scripts.GameEntities.Base;

namespace Quillon.Scripts.Manager;

/// <summary>The land, the keep and its turrets, which the home view and the battle both stand on.</summary>
public sealed class Battleground
{
    private const int LevelsPerLand = 50;
    private const int LevelsPerLayout = 10;
    private const float TurretAngle = 45;

    private static readonly Vector3[] towerTranforms = [new(-5, 0, 2.4f), new(5, 0, 2.4f), new(-5, 0, -2.4f), new(5, 0, -2.4f)];

    private readonly ObstacleData obstacleData = GameContent.Current.Obstacles;
    private readonly List<BaseTurret> baseTurrets = [];
    private readonly GroundView groundMat;
    private Entity? _scenery;

    // Laid out at once, since a frame is drawn before the scene's relay is raised.
    public Battleground()
    {
        groundMat = Field.AddGround(obstacleData.mapPrefab[0].ground);
        mainTower = new Entity("Keep").Add<Tower>();
        LayOut(GameManager.Instance.Data.Level);
    }

    public Tower mainTower { get; }

    public IReadOnlyList<BaseTurret> Turrets => baseTurrets;

    /// <summary>The buildings that the player owns, each with its card.</summary>
    public static IEnumerable<(BuildingCardData Card, BuildingDataItem Item)> OwnedBuildings =>
        from owned in GameManager.Instance.Data.Inventory.Buildings
        let card = GameContent.Current.Buildings.GetItemData(owned.Key)
        where card is not null
        select (card, owned.Value);

    /// <summary>Dresses the land for a level, in place of whatever scenery and turrets were there.</summary>
    public void LayOut(int level)
    {
        var lv = level % LevelDesignData.Length;
        var map = obstacleData.mapPrefab[lv / LevelsPerLand % ObstacleData.Maps];
        groundMat.Picture = Sprite.Load(World.Current.Content, map.ground);
        _scenery?.Destroy();
        _scenery = new Entity("Scenery");
        var layout = _scenery.AddModel(map.obstaclePrefab[lv / LevelsPerLayout % ObstacleData.LayoutsPerMap]).Model;
        foreach (var footprint in layout.Footprints)
        {
            var solid = new Entity("Footprint", _scenery);
            solid.Transform.Position = footprint.Centre;
            solid.Add(new Obstacle { Radius = footprint.Radius });
        }
        baseTurrets.ForEach(turret => SimplePool.Despawn(turret.Entity));
        baseTurrets.Clear();
    }

    /// <summary>Stands a turret on the next free place.</summary>
    public BaseTurret AddTurret(BuildingCardData card)
    {
        var template = TemplateLibrary.Load<BaseTurret>(card.buildingPrefab!);
        var turret = SimplePool.Spawn(template, towerTranforms[baseTurrets.Count], Geometry.Euler(0, TurretAngle, 0));
        turret.SetTag(Tags.Player);
        baseTurrets.Add(turret);
        return turret;
    }
}
