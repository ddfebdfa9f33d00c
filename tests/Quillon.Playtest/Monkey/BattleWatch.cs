using Quillon.Scripts.GameEntities.Base;
using Quillon.Scripts.Manager;

namespace Quillon.Playtest.Monkey;

/// <summary>Sees that time stands still only under the popups that hold it, and that a running battle gets somewhere.</summary>
public sealed class BattleWatch(HeadlessGame game)
{
    /// <summary>Game time for which a battle may go on with no monster coming or going, and the keep untouched.</summary>
    public const float StallSeconds = 120;

    private Tower? _keep;
    private (float Health, int Monsters) _standing;
    private float _changedAt;

    /// <summary>The battle screen outlasts its scene by a frame, so both are asked.</summary>
    public static bool IsOn(HeadlessGame game) =>
        game.IsUp(UI_PANEL.PlayScreen) && game.World.Scenes.Current?.Name == nameof(SCENE_INDEX.Gameplay);

    public void Check()
    {
        var isHeld = game.IsUp(UI_PANEL.PopupHireUnit) || game.IsUp(UI_PANEL.PopupRevive);
        if (game.World.Time.Scale != (isHeld ? 0 : 1))
        {
            var panels = string.Join(" and ", PanelInstance.Ids.Where(game.IsUp));
            Invariants.Require(false, $"The time scale is {game.World.Time.Scale} with {panels} up.");
        }

        var now = game.World.Time.Now;
        _keep = !IsOn(game) ? null : _keep is { IsRunning: true } ? _keep : game.Keep;
        var standing = _keep is null ? default : (_keep.HealthNow(), SpawnEnemyManager.instance.enemyList.Count);
        if (_keep is null || standing != _standing)
        {
            (_standing, _changedAt) = (standing, now);
        }

        Invariants.Require(now - _changedAt < StallSeconds, "The battle is stuck.");
    }
}
