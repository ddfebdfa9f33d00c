/*
 * Readies the player's side for a battle and keeps the beer that poured units are paid with. Init
 * must come first: it makes the tray, keeps the tower and captain card that later spawns need, and
 * sets isActived. From then on each physics step counts down to the next brew, which
 * BuffRetrivebeer adds within its limits and ShowBeer passes to the screen and the tray. ClearAll
 * stops the brewing and empties the field.
 */
using Quillon.Scripts.Battle;
using Quillon.Scripts.GameEntities;
using Quillon.Scripts.GameEntities.Base;
using Quillon.Scripts.GameEntities.Captain;
using Quillon.Scripts.GameEntities.Unit;
using Quillon.Scripts.UI;

namespace Quillon.Scripts.Manager;

/// <summary>The player's side of a battle. This file musters it and brews its beer.</summary>
public sealed partial class SpawnManager : Component
{
    public float retrieveBeerSpeed = 2;

    private const float BrewSeconds = 1;
    private const float DropHeight = 2;
    private const float ShieldRange = 25;
    private static readonly Vector3 captainTranform = new(0, 0, 6.5f);

    private UnitTray _tray = null!;
    private Tower _tower = null!;
    private CaptainCardData? captainCardData;
    /// <summary>
    /// Gates both brewing and pouring: Init sets it, and the clearing methods unset it before they
    /// remove any unit.
    /// </summary>
    private bool isActived;
    private float _curRetriveBeerDelay;
    private float _bonusRetrieveBeerSpeed;

    public static SpawnManager instance => Published<SpawnManager>.Required;

    public Side unitList { get; } = new();
    public float curBeer { get; private set; }

    private static float maxBeer => GameManager.Instance.Data.MaxBeer;

    public void Init(IEnumerable<UnitDataItem> unitDataItems, Tower tower)
    {
        (_tray, _tower) = (UnitTray.Create(), tower);
        World.Physics.Pen = Field.BattleView;
        foreach (var item in unitDataItems)
        {
            _tray.Add(item, GameContent.Current.Units.GetItemData(item.UnitId)!, ApplyUnit);
        }

        // Where this finds no card, no captain is placed and later units are given null for
        // theirs.
        captainCardData = GameContent.Current.Captains.GetItemData(GameManager.Instance.Data.TroopData.captainId);
        if (captainCardData is not null)
        {
            var captain = Take<BaseCaptain>(captainCardData.CaptainPrefab, captainTranform);
            captain.SetData(captainCardData);
            captain.DropIn(Tags.Player, tower, height: 0);
        }

        (isActived, curBeer) = (true, maxBeer);
    }

    public void SpawnUnitHire(UnitCardData card, int quantity)
    {
        // Hired units cost no beer and are placed even while isActived is false. Each draws its
        // own spot by the tower, and a quantity of zero or less places none.
        for (var i = 0; i < quantity; i++)
        {
            var unit = Take<BaseUnit>(card.UnitPrefab, _tower.RandomSpotNearby());
            unit.SetData(card, captainCardData);
            unit.DropIn(Tags.Player, _tower, DropHeight);
        }
    }

    /// <summary>Gives everybody near the keep a shield as large as their full health.</summary>
    public void BuffShield()
    {
        if (unitList.Count > 0)
        {
            Effects.Play("shield-dome", _tower.Transform.Position);
            // Adds to Defense instead of setting it, so calls pile up: with Health 100, a Defense
            // of 0 becomes 100, then 200.
            unitList.InRange(_tower.Transform.Position, ShieldRange)
                .ForEach(unit => unit.UnitStats.Defense += unit.UnitStats.Health);
        }
    }

    /// <summary>Adds to the beer that is brewed each second.</summary>
    public void SetRetriveBeerSpeed(float amount) => _bonusRetrieveBeerSpeed += amount;

    public float GetRetriveBeerSpeed() => retrieveBeerSpeed + _bonusRetrieveBeerSpeed;

    /// <summary>
    /// What would overflow is lost: with a maximum of 10, adding 2 to 9 gives 10. A negative amount
    /// drains, but not below 0. The display is left to the caller.
    /// </summary>
    public void BuffRetrivebeer(float amount) => curBeer = Math.Clamp(curBeer + amount, 0, maxBeer);

    /// <summary>Takes away every unit, even those still in the air, and their cards with them.</summary>
    public void ClearAll()
    {
        isActived = _tray.Shown = false;
        // ToList completes the search before the first despawn, so removing units can't disturb
        // it.
        World.Stage.FindAll<BaseUnit>().ToList().ForEach(unit => SimplePool.Despawn(unit.Entity));
    }

    protected override void OnCreate() => Published<SpawnManager>.Value = this;

    protected override void OnPhysicsStep(float dt)
    {
        // The delay stands still while inactive, because the countdown is only reached when
        // isActived holds. It starts at 0, so the first active step brews at once. Being reset
        // rather than topped up, it drops any overshoot, and brews come slightly more than
        // BrewSeconds apart.
        if (isActived && (_curRetriveBeerDelay -= dt) < 0)
        {
            _curRetriveBeerDelay = BrewSeconds;
            BuffRetrivebeer(GetRetriveBeerSpeed());
            ShowBeer(isChangeText: false);
        }
    }

    /// <summary>
    /// The unit comes back without data: the caller must call SetData and then DropIn, or return it
    /// to the pool as Pour does.
    /// </summary>
    private static T Take<T>(string template, Vector3 position) where T : BaseUnit =>
        SimplePool.Spawn(TemplateLibrary.Load<T>(template), position, Quaternion.Identity);

    private void ShowBeer(bool isChangeText)
    {
        PlayScreen.Instance?.UpdateBeerBar(curBeer, isChangeText);
        _tray.ShowBeer(curBeer);
    }
}
