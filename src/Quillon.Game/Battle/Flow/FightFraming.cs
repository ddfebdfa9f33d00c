using Quillon.Scripts.Battle;
using Quillon.Scripts.GameEntities;

namespace Quillon.Scripts.Manager;

/// <summary>
/// Keeps whoever is fighting in view. The camera never shows less than the battle's own view, and backs off and looks
/// up the lane just as far as it must for every fighter, with room for the numbers over its head, to be seen whole.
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

    private Camera _camera = null!;
    private (Vector3 Right, Vector3 Up, float Lane) _axes;
    private float _lift;

    protected override void OnEnable()
    {
        _camera = Entity.Get<Camera>();
        ref readonly var axes = ref _camera.Transform.Matrix;
        var up = new Vector3(axes.M21, axes.M22, axes.M23);
        _axes = (new Vector3(axes.M11, axes.M12, axes.M13), up, Vector3.Dot(Vector3.UnitZ, up));
    }

    protected override void OnFrame(float dt)
    {
        var (size, lift) = Wanted();
        _camera.OrthographicSize = Ease(_camera.OrthographicSize, size, dt);
        _lift = Ease(_lift, lift, dt);
        _camera.LookAt(Field.BattleFocus + Vector3.UnitZ * (_lift / _axes.Lane), Field.CameraTilt);
    }

    /// <summary>The narrowest view that holds the battle's own and every fighter, and how far up it must look.</summary>
    private (float Size, float Lift) Wanted()
    {
        var (top, bottom, side) = (float.MinValue, float.MaxValue, 0f);
        ReadOnlySpan<Side?> armies = [Published<SpawnManager>.Value?.unitList, Published<SpawnEnemyManager>.Value?.enemyList];
        foreach (var army in armies)
        {
            for (var i = 0; i < (army?.Count ?? 0); i++)
            {
                var fighter = army![i];
                if (IsFighting(fighter))
                {
                    var offset = fighter.Position - Field.BattleFocus;
                    var head = Vector3.Dot(offset, _axes.Up) + (fighter.collider.Height + NumberHeadroom) * _axes.Up.Y;
                    (top, bottom) = (Math.Max(top, head), Math.Min(bottom, Vector3.Dot(offset, _axes.Up)));
                    side = Math.Max(side, Math.Abs(Vector3.Dot(offset, _axes.Right)) + fighter.collider.Radius);
                }
            }
        }

        var least = Field.BattleViewSize;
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
                lift = top - (1 - 2 * TopRoom) * size;
            }
        }

        return (size, lift);
    }

    /// <summary>
    /// Whether a view of this size can hold the battle's own view and the fighters between their feet and the top of
    /// their numbers; if it can, the lowest lift that does.
    /// </summary>
    private static bool Fits(float size, float top, float bottom, out float lift)
    {
        var least = Field.BattleViewSize;
        lift = Math.Max(least - size, top - (1 - 2 * TopRoom) * size);
        var most = Math.Min(size - least, bottom + (1 - 2 * BottomRoom) * size);
        return lift <= most;
    }

    /// <summary>Moves a value of the view toward the one wanted; away from the battle's own view faster than back.</summary>
    private static float Ease(float value, float wanted, float dt) =>
        value + (wanted - value) * Math.Min(1, (Math.Abs(wanted) > Math.Abs(value) ? WideningRate : NarrowingRate) * dt);

    private static bool IsFighting(HumanBase fighter) =>
        fighter is { IsDead: false, grounded: true }
        && (fighter.CurrentActionMode == HumanBase.ActionMode.ATTACKING
            || (fighter._target is not null && fighter._targetDamage is { IsDead: false }));
}
