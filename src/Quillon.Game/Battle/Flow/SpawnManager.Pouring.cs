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

    private UnitCardData? cardData;
    private Vector3 worldPosition;

    protected override void OnFrame(float dt)
    {
        if (isActived && World.Pointer.IsHeld && cardData?.DataModel.InkCost <= curBeer && !IsPointerOverUIObject()
            && World.Physics.Raycast(World.Camera!.CanvasToRay(World.Pointer.Position), RayLength, Layers.Ground) is { } hit
            && Vector3.Distance(hit.Point, worldPosition) > Spacing)
        {
            Pour(cardData, hit.Point);
        }
    }

    private void ApplyUnit(UnitCardData card)
    {
        cardData = card;
        _tray.UnSelectAll();
        _tray.Hint.Sweep();
    }

    private bool IsPointerOverUIObject() => World.Interface.HitTest(World.Pointer.Position) is not null;

    private void Pour(UnitCardData card, Vector3 point)
    {
        Vibrator.Vibrate(PourVibration);
        worldPosition = point;
        var unit = Take<BaseUnit>(card.UnitPrefab, point);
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
