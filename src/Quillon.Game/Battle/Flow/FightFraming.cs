using Quillon.Scripts.Battle;
using Quillon.Scripts.GameEntities;
using Quillon.Scripts.GameEntities.Base;

namespace Quillon.Scripts.Manager;

/// <summary>
/// Keeps whoever is fighting in view. A view never shows less than the battle's own, and backs off and looks up the lane
/// just as far as it must for every fighter, with room for the numbers over its head, to be seen whole. The player's
/// camera also frames whoever is being hit, and always keeps the keep and its health bar above the bars along the bottom:
/// when even the widest view cannot hold both, the top of the fight is what is cut.
/// </summary>
public sealed class FightFraming : Component
{
    private const float WidestView = 30;

    // It backs off briskly, so as not to lose anybody, and comes back in slowly, so as not to bob.
    private const float WideningRate = 4;
    private const float NarrowingRate = 1;

    // Shares of the view kept clear: the numbers that rise over heads at the top, the tray at the bottom.
    private const float TopRoom = 0.15f;
    private const float BottomRoom = 0.2f;
    private const float SideRoom = 0.04f;

    // Over a figure's head, what a number's spot can be raised by, in world units at the battle's view.
    private const float NumberHeadroom = 1.5f;
    private const int SearchSteps = 24;

    // How long after a hit, in seconds, the one hit is still framed: long enough to see what became of it.
    private const float HitMemory = 1;

    // Canvas units of air between the keep's health bar and the bars along the bottom.
    private const float KeepClearance = 12;

    private Camera _camera = null!;
    private (Vector3 Right, Vector3 Up, float Lane) _axes;
    private float _lift;

    // The highest lift at which the keep's health bar clears the bars along the bottom is Doorstep + PerSize × the size.
    private (float Doorstep, float PerSize) _keepLine;

    /// <summary>
    /// The view it moves, when not its own camera: the field of play follows only the fighting, and none of what the player
    /// needs to see.
    /// </summary>
    public Camera? FieldOfPlay { get; init; }

    /// <summary>The turrets by the keep, whose marks are being hit as much as any fighter's.</summary>
    public IReadOnlyList<BaseTurret> Turrets { get; init; } = [];

    private bool IsThePlayers => FieldOfPlay is null;

    protected override void OnEnable()
    {
        _camera = FieldOfPlay ?? Entity.Get<Camera>();
        ref readonly var axes = ref _camera.Transform.Matrix;
        var up = new Vector3(axes.M21, axes.M22, axes.M23);
        _axes = (new Vector3(axes.M11, axes.M12, axes.M13), up, Vector3.Dot(Vector3.UnitZ, up));
        var lowest = -Canvas.Height / 2 + PlayScreen.BottomBarsTop + KeepClearance + HealthBar.Reach;
        _keepLine = IsThePlayers
            ? (Vector3.Dot(HealthBar.Doorstep - Field.BattleFocus, up), -lowest / (Canvas.Height / 2))
            : (float.PositiveInfinity, 0);
    }

    protected override void OnFrame(float dt)
    {
        var (size, lift) = Wanted();
        _camera.OrthographicSize = Ease(_camera.OrthographicSize, size, dt);

        // However the view eases, the keep never slips under the bars.
        _lift = Math.Min(Ease(_lift, lift, dt), KeepLift(_camera.OrthographicSize));
        _camera.LookAt(Field.BattleFocus + Vector3.UnitZ * (_lift / _axes.Lane), Field.CameraTilt);
    }

    /// <summary>The narrowest view that holds the battle's own, the keep and every fighter, and how far up it looks.</summary>
    private (float Size, float Lift) Wanted()
    {
        var reach = (Top: float.MinValue, Bottom: float.MaxValue, Side: 0f);
        ReadOnlySpan<Side?> armies = [Published<SpawnManager>.Value?.unitList, Published<SpawnEnemyManager>.Value?.enemyList];
        foreach (var army in armies)
        {
            for (var i = 0; i < (army?.Count ?? 0); i++)
            {
                var fighter = army![i];
                if (IsFighting(fighter) || (IsThePlayers && WasJustHit(fighter)))
                {
                    Frame(fighter, ref reach);
                }

                if (IsThePlayers && fighter is { IsDead: false, CurrentActionMode: HumanBase.ActionMode.ATTACKING })
                {
                    FrameMark(fighter._targetDamage, ref reach);
                }
            }
        }

        for (var i = 0; IsThePlayers && i < Turrets.Count; i++)
        {
            FrameMark(Turrets[i]._targetDamage, ref reach);
        }

        var least = Field.BattleViewSize;
        var (top, bottom, side) = reach;
        if (top == float.MinValue)
        {
            return (least, 0);
        }

        var across = side / ((1 - 2 * SideRoom) * _camera.Aspect);
        var size = Math.Clamp(across, least, WidestView);
        if (!Fits(size, top, bottom, out var lift))
        {
            var (low, high) = (size, WidestView);
            for (var step = 0; step < SearchSteps; step++)
            {
                var middle = (low + high) / 2;
                (low, high) = Fits(middle, top, bottom, out _) ? (low, middle) : (middle, high);
            }

            size = high;
            if (!Fits(size, top, bottom, out lift))
            {
                lift = Math.Min(top - (1 - 2 * TopRoom) * size, KeepLift(size));
            }
        }

        return (size, lift);
    }

    /// <summary>
    /// Whether a view of this size can hold the battle's own view, the keep, and the fighters between their feet and
    /// the top of their numbers; if it can, the lowest lift that does.
    /// </summary>
    private bool Fits(float size, float top, float bottom, out float lift)
    {
        var least = Field.BattleViewSize;
        lift = Math.Max(least - size, top - (1 - 2 * TopRoom) * size);
        var most = Math.Min(Math.Min(size - least, bottom + (1 - 2 * BottomRoom) * size), KeepLift(size));
        return lift <= most;
    }

    /// <summary>The highest a view of this size may look before the keep's health bar meets the bars along the bottom.</summary>
    private float KeepLift(float size) => _keepLine.Doorstep + _keepLine.PerSize * size;

    private void Frame(HumanBase fighter, ref (float Top, float Bottom, float Side) reach)
    {
        var offset = fighter.Position - Field.BattleFocus;
        var feet = Vector3.Dot(offset, _axes.Up);
        var head = feet + (fighter.collider.Height + NumberHeadroom) * _axes.Up.Y;
        var side = Math.Abs(Vector3.Dot(offset, _axes.Right)) + fighter.collider.Radius;
        reach = (Math.Max(reach.Top, head), Math.Min(reach.Bottom, feet), Math.Max(reach.Side, side));
    }

    /// <summary>Frames whoever a blow or a shot is meant for, as long as it is on the field to be hit.</summary>
    private void FrameMark(HumanBase? mark, ref (float Top, float Bottom, float Side) reach)
    {
        if (mark is { IsDead: false, grounded: true })
        {
            Frame(mark, ref reach);
        }
    }

    /// <summary>Moves a value of the view toward the one wanted; away from the battle's own view faster than back.</summary>
    private static float Ease(float value, float wanted, float dt) =>
        value + (wanted - value) * Math.Min(1, (Math.Abs(wanted) > Math.Abs(value) ? WideningRate : NarrowingRate) * dt);

    private bool WasJustHit(HumanBase fighter) =>
        fighter is { IsDead: false, grounded: true } && World.Time.Now - fighter.LastHitAt < HitMemory;

    private static bool IsFighting(HumanBase fighter) =>
        fighter is { IsDead: false, grounded: true }
        && (fighter.CurrentActionMode == HumanBase.ActionMode.ATTACKING
            || (fighter._target is not null && fighter._targetDamage is { IsDead: false }));
}
