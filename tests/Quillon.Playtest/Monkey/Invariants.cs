/*
 * Checks a running game after each frame and throws at the first breach, which ends the monkey's
 * run. Check looks at the live profile, the screens and the battle, and turns to the saved profile
 * only when the store has been flushed since the last look. CheckAtHome adds what holds only on
 * the bare home screen, and CheckReloaded compares a restarted game with the level and card count
 * remembered here. A restarted game gets a new instance, while the ledger is carried over.
 */
using Newtonsoft.Json;

namespace Quillon.Playtest.Monkey;

/// <summary>What must be true of a game whatever is done to it. A breach throws.</summary>
public sealed class Invariants(HeadlessGame game, CardLedger ledger)
{
    private static readonly UI_PANEL[] Screens =
        [UI_PANEL.MainScreen, UI_PANEL.PlayScreen, UI_PANEL.WinScreen, UI_PANEL.LoseScreen];

    private readonly BattleWatch _battle = new(game);
    private int _level = game.Data.Level;
    private int _cards = game.Data.CardsOwned();
    private int _flushes;

    public static void Require(bool condition, string breach)
    {
        if (!condition)
        {
            throw new InvalidOperationException(breach);
        }
    }

    public void Check()
    {
        var data = game.Data;
        Require(data is { Coin: >= 0, Gem: >= 0 }, "A balance is negative.");
        Require(data.MaxBeer == NewPlayer.Barrel(data, GameContent.Current), "MaxBeer is not what its flags imply.");
        // Compared with the check before, so a gain of one passes, while a loss or a gain of two
        // throws.
        Require(data.Level - _level is 0 or 1, "The level jumped.");
        Require(Screens.Count(game.IsUp) == 1, "There is not exactly one screen.");
        _battle.Check();
        _level = data.Level;
        if (_flushes != game.Preferences.Flushes)
        {
            _flushes = game.Preferences.Flushes;
            CheckSaved(data);
        }
    }

    public void CheckAtHome()
    {
        Require(game.World.Time.Scale == 1, "The game is paused at home.");
        Require(BulletContainer.Instance.Entity.Children.Count == 0, "A shot outlived its battle.");
        Require(Same(game.Data, game.Saved), "The profile has changes that were never saved.");
    }

    public void CheckReloaded(HeadlessGame next)
    {
        Require(!next.Log.Lines.Any(line => line.Contains("cannot be read")), "The saved profile did not load.");
        Require(next.Data.Level == _level && next.Data.CardsOwned() >= _cards, "The restart lost progress.");
    }

    private static bool Same(GameData a, GameData b) => JsonConvert.SerializeObject(a) == JsonConvert.SerializeObject(b);

    private void CheckSaved(GameData data)
    {
        var (troop, items) = (data.TroopData.troops, data.Inventory.Items.Values);
        Require(troop.Count(id => id != BattleSteps.Stranger) <= data.TroopData.MAXUNIT, "The troop is overfull.");
        Require(troop.Distinct().Count() == troop.Count, "A unit is in the troop twice.");
        // Works both ways: a flagged unit missing from the troop fails, and so does a listed one
        // without its flag.
        Require(items.All(item => item.isInTroop == troop.Contains(item.UnitId)), "A unit's flag disagrees with the troop.");
        Require(items.All(item => item.Quantity >= 0), "A unit has fewer than no copies.");
        Require(data.TreasureDatas.Values.All(chests => chests.quantity >= 0), "There are fewer than no chests.");
        var saved = game.Saved;
        ledger.Check(saved);
        // Taken from the saved profile, since that is what a restart has to bring back.
        _cards = saved.CardsOwned();
    }
}
