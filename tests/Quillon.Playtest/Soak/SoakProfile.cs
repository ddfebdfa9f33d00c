namespace Quillon.Playtest.Soak;

/// <summary>A player well into the campaign, with every card, a full troop and the party pack's barrel, so that crowds are real.</summary>
public static class SoakProfile
{
    private const int Copies = 12;
    private const int FirstLevel = 10;
    private const int Levels = 150;
    private const int Money = 1_000_000;
    private const int UpgradesEach = 8;

    /// <summary>The text of <c>prefs.json</c> for this seed: the level and the troop change with it.</summary>
    public static string For(int seed)
    {
        var random = new RandomSource(seed);
        var game = HeadlessGame.With(data => Enrich(data, random));
        var profile = game.Preferences.Reopen().GetString(Database.Key)!;
        return new Newtonsoft.Json.Linq.JObject { [Database.Key] = profile }.ToString();
    }

    private static void Enrich(GameData data, RandomSource random)
    {
        (data.Level, data.Coin, data.Gem) = (FirstLevel + random.Range(0, Levels), Money, Money);
        (data.ShopDataProfile.isBuyPartyPack, data.MaxBeer) = (true, NewPlayer.Barrel(data, GameContent.Current));
        for (var copies = 0; copies < Copies; copies++)
        {
            BattleSteps.OwnEveryCard(data);
        }

        foreach (var unit in data.Inventory.Items.Values)
        {
            unit.isInTroop = false;
            for (var upgrade = 0; upgrade < UpgradesEach; upgrade++)
            {
                unit.UpgradeLevel();
            }
        }

        data.TroopData.RemoveAll();
        var units = data.Inventory.Items.Values.OrderBy(_ => random.Value).ToList();
        units.Take(data.TroopData.MAXUNIT).ToList().ForEach(unit => data.TroopData.AddTroop(unit));
        var captains = data.Inventory.Captains.Keys.ToList();
        if (captains.Count > 0)
        {
            data.TroopData.AddCatain(captains[random.Range(0, captains.Count)]);
        }
    }
}
