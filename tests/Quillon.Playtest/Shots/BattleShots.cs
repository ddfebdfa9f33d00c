/*
 * Plays scripted battles and photographs them on the way. Each battle starts a game of its own,
 * and its steps then act on that one game in turn, so a step that is moved or retimed changes the
 * pictures after it. The busy battles share one script, whose level picks the seed, the troop, the
 * captain and the ending.
 */
namespace Quillon.Playtest.Shots;

/// <summary>A first battle from the map to its victory, a lost one, and a busy one in each land.</summary>
public sealed class BattleShots : IShotSet
{
    public void Shoot(Photographer photographer)
    {
        FirstBattle(photographer);
        LostBattle(photographer);
        foreach (var (land, level) in new[] { ("meadow", 27), ("desert", 70), ("snow", 135) })
        {
            BusyBattle(photographer, land, level);
        }
    }

    /// <summary>
    /// Runs the game on before the picture, so delays add up: "panel-win" is taken 0.5 + 1.4 = 1.9
    /// seconds after the fight ends.
    /// </summary>
    private static void Shoot(Photographer photographer, HeadlessGame game, string name, float after)
    {
        game.Run(after);
        photographer.Shoot(name, game.World);
    }

    private static void FirstBattle(Photographer photographer)
    {
        var game = BattleSteps.AtLevel(1);
        game.EnterBattle();
        Shoot(photographer, game, "panel-hire", after: 0.6f);
        game.Click("Start");
        Shoot(photographer, game, "battle-hint-pick", after: 1.6f);
        game.Choose(0);
        Shoot(photographer, game, "battle-hint-pour", after: 1);
        game.Pour();
        Shoot(photographer, game, "battle-first", after: 6);
        game.FightToTheEnd();
        Shoot(photographer, game, "panel-win-coins", after: 0.5f);
        Shoot(photographer, game, "panel-win", after: 1.4f);
    }

    private static void LostBattle(Photographer photographer)
    {
        var game = BattleSteps.AtLevel(14);
        game.Click("Fight");
        Shoot(photographer, game, "panel-map", after: 0.6f);
        game.Click("Close");
        game.StartBattle();
        game.RunUntil(() => game.Keep.UnitStats.HealthProperty.Value < game.Keep.Hp / 3, seconds: 200);
        Shoot(photographer, game, "battle-siege", after: 0.1f);
        game.FellKeep();
        Shoot(photographer, game, "panel-revive", after: 1.2f);
        // Adds to the 1.2 seconds before it, which makes 5.2 seconds since the keep fell.
        Shoot(photographer, game, "panel-revive-over", after: 4);
        game.Click("NoThanks");
        Shoot(photographer, game, "battle-collapse", after: 0.6f);
        // Waits for the button itself, so that the next two delays count from when the panel can
        // be used and not from the start of the collapse.
        game.RunUntil(() => game.Reachable("Claim") is not null);
        Shoot(photographer, game, "panel-lose-strike", after: 0.65f);
        Shoot(photographer, game, "panel-lose", after: 1.5f);
    }

    private static void BusyBattle(Photographer photographer, string land, int level)
    {
        var game = HeadlessGame.With(data => Seasoned(data, level), seed: level);
        Shoot(photographer, game, $"home-{land}", after: 1);
        game.FillBarrel(200);
        game.EnterBattle();
        game.Click("Offer1");
        Shoot(photographer, game, $"panel-hire-{land}", after: 0.6f);
        game.Click("Start");
        game.Run(7);
        // Seasoned picks four cards, so they are poured at z 14, 12, 10 and 8, each row 2 behind
        // the last.
        for (var card = 0; card < game.Data.TroopData.troops.Count; card++)
        {
            game.Choose(card);
            game.Pour(z: 14 - 2 * card, width: 8);
        }

        Shoot(photographer, game, $"battle-{land}", after: 3);
        // The handler is never taken off, so the keep is also revived at each step of the boss
        // wait or the fight to the end below.
        game.Stepped += () => game.Keep.UnitStats.ReviveHealth(1);
        Shoot(photographer, game, $"battle-{land}-clash", after: 5);
        // Level 70 goes on to its boss and level 27 to its victory; level 135 matches neither and
        // ends with the clash.
        if (level % 10 == 0)
        {
            game.RunUntil(() => game.Shows("BOSS INCOMING!"), seconds: 200);
            Shoot(photographer, game, "battle-boss", after: 0.9f);
        }
        else if (level == 27)
        {
            game.FightToTheEnd();
            Shoot(photographer, game, "panel-win-chest", after: 2.5f);
        }
    }

    private static void Seasoned(GameData data, int level)
    {
        (data.firstTime, data.Level, data.Gem) = (true, level, 12_480);
        // Has to come before the levels are set below, which looks up each chosen card in the
        // inventory by its id.
        BattleSteps.OwnEveryCard(data);
        // One card from each run of ids, varied by level: level 27 gives 0, 7, 10 and 18, level 70
        // gives 0, 5, 11 and 17.
        data.TroopData.troops = [0, 5 + level % 5, 10 + level % 3, 15 + level % 4];
        data.TroopData.troops.ForEach(id => data.Inventory.Items[id].Level = 10);
        // Gives captain 0, 2 or 4: level 70 leaves 1 after division by 3, so it gets captain 2,
        // while 27 and 135 get captain 0.
        var captain = level % 3 * 2;
        (data.Inventory.Captains[captain], data.TroopData.captainId) = (new() { captainId = captain }, captain);
    }
}
