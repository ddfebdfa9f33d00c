using Quillon.Scripts.Battle;
using Quillon.Scripts.GameEntities.Unit;

namespace Quillon.Scripts.Manager;

// Pouring: while the pointer is held on the ground, it leaves a trail of the chosen unit for as long as the beer lasts.
public sealed partial class SpawnManager
{
    private const float Spacing = 1.5f;
    private const float RayLength = 1000;
    private const long PourVibration = 75;
    private const int CrowdForShield = 15;

    // About a fingertip: a unit put further than this from where it was poured would seem to jump away.
    private const float PourReach = 2.5f;

    private static readonly Bounds Window = new(-Canvas.Size / 2, Canvas.Size / 2);

    private UnitCardData? cardData;
    private Vector3 worldPosition;

    // A press that begins on a card or a button is meant for it, wherever it is dragged and let go.
    private bool _pressIsForInterface;

    protected override void OnFrame(float dt)
    {
        var pointer = World.Pointer;
        if (pointer.WasPressed)
        {
            _pressIsForInterface = IsPointerOverUIObject();
        }

        if (isActived && pointer.IsHeld && !_pressIsForInterface && cardData?.DataModel.InkCost <= curBeer
            && !IsPointerOverUIObject() && PourPoint(pointer.Position) is { } point
            && Vector3.Distance(point, worldPosition) > Spacing)
        {
            Pour(cardData, point);
        }
    }

    /// <summary>The ground under the pointer, if the pointer is in the window and that ground is in view.</summary>
    private Vector3? PourPoint(Vector2 pointer) =>
        Window.Contains(pointer) && World.Camera is { } camera
        && World.Physics.Raycast(camera.CanvasToRay(pointer), RayLength, Layers.Ground) is { } hit
        && Field.IsInView(hit.Point, camera)
            ? hit.Point
            : null;

    private void ApplyUnit(UnitCardData card)
    {
        cardData = card;
        _tray.UnSelectAll();
        _tray.Hint.Sweep();
    }

    private bool IsPointerOverUIObject() => World.Interface.HitTest(World.Pointer.Position) is not null;

    /// <summary>
    /// Places a unit where the finger is, or as near it as it can land and stand in the battle's own view. Where that is too
    /// far, nothing is placed and nothing paid, and the finger must move on before it is tried again.
    /// </summary>
    private void Pour(UnitCardData card, Vector3 point)
    {
        worldPosition = point;
        var unit = Take<BaseUnit>(card.UnitPrefab, point);
        if (unit.LandingNear(point, PourReach) is not { } spot)
        {
            SimplePool.Despawn(unit.Entity);
            return;
        }

        Vibrator.Vibrate(PourVibration);
        unit.Transform.Position = spot;
        unit.SetData(card, GameManager.Instance.Data.Inventory.GetItem(card.Id)!, captainCardData);
        unit.DropIn(Tags.Player, _tower, DropHeight);
        curBeer -= card.DataModel.InkCost;
        ShowBeer(isChangeText: true);
        _tray.Hint.Shown = false;
        if (unitList.Count > CrowdForShield)
        {
            PlayScreen.Instance?.ActiveShield();
        }
    }
}
