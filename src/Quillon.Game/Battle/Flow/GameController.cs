/*
 * Shows the home view from the player's saved data: the land, the keep, the turrets and the
 * captain. OnCreate builds the camera and the ground once, and OnStart dresses them each time
 * OnLoadLevel is raised. A repeat replaces the turrets and captain of the run before, rather than
 * adding to them.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.GameEntities.Captain;

namespace Quillon.Scripts.Manager;

/// <summary>The battlefield at peace behind the home screen, with the player's turrets and captain standing by.</summary>
public sealed class GameController : Component
{
    private const float ViewSize = 14;
    private static readonly Vector3 Focus = new(0, 0, 2.5f);

    // By the door, and looking out at the player.
    private static readonly Vector3 captainTranform = new(-2.6f, 0, -5.6f);
    private static readonly Vector3 CaptainFacing = new(0.3f, 0, -1);

    private Battleground _ground = null!;
    private BaseCaptain? baseCaptain;

    public void OnStart()
    {
        var data = GameManager.Instance.Data;
        _ground.LayOut(data.Level);
        foreach (var (card, _) in Battleground.OwnedBuildings.Where(owned => owned.Card.buildingType == Building.Tower))
        {
            // Places are given out in order from the four that Battleground holds. LayOut has just
            // emptied its list, so a repeat starts at the first place again.
            _ground.AddTurret(card);
        }

        if (baseCaptain is not null)
        {
            SimplePool.Despawn(baseCaptain.Entity);
        }

        // Nobody stands by the door when the saved id has no captain card.
        baseCaptain = GameContent.Current.Captains.GetItemData(data.TroopData.captainId) is { } captain ? Pose(captain) : null;
    }

    protected override void OnCreate()
    {
        Field.AddCamera(Focus, ViewSize);
        _ground = new Battleground();
    }

    protected override void OnEnable()
    {
        EvenGlobalManager.Instance.OnLoadLevel.RemoveAll();
        EvenGlobalManager.Instance.OnLoadLevel.AddListener(OnStart);
    }

    protected override void OnDisable() => EvenGlobalManager.Instance.OnLoadLevel.RemoveListener(OnStart);

    private BaseCaptain Pose(CaptainCardData card)
    {
        var template = TemplateLibrary.Load<BaseCaptain>(card.CaptainPrefab);
        var captain = SimplePool.Spawn(template, captainTranform, Quaternion.Identity);
        captain.SetTag(Tags.Player);
        captain.SetTower(_ground.mainTower);
        captain.model.Face(CaptainFacing);
        return captain;
    }
}
