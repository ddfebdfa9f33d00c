/*
 * Builds the starting game for a seed, whose remainder by six picks the kind of player: new,
 * middling, very rich, short of cards, with members missing from the save, or with strangers
 * added. The seed goes on to the game too, so one number settles the whole start.
 */
using Newtonsoft.Json.Linq;

namespace Quillon.Playtest.Monkey;

/// <summary>The players whose games the monkey takes over, by seed.</summary>
public static class Profiles
{
    private const int Kinds = 6;

    public static bool IsNew(int seed) => seed % Kinds == 0;

    /// <summary>
    /// Seed 8 leaves 2 and gets coins and gems 100 short of the int limit.
    /// </summary>
    public static HeadlessGame Start(int seed) => (seed % Kinds) switch
    {
        0 => new HeadlessGame(seed),
        1 => HeadlessGame.With(data => Enrich(data, level: 26, money: 5000), seed),
        2 => HeadlessGame.With(data => Enrich(data, level: 199, money: int.MaxValue - 100), seed),
        3 => HeadlessGame.With(RunOutOfCards, seed),
        4 => WithMissingMembers(seed),
        _ => HeadlessGame.With(BattleSteps.AddStrangers + (Action<GameData>)(data => data.Gem = 2000), seed),
    };

    private static void Enrich(GameData data, int level, int money)
    {
        (data.Level, data.Coin, data.Gem) = (level, money, money);
        for (var copies = 0; copies < 12; copies++)
        {
            BattleSteps.OwnEveryCard(data);
        }

        foreach (var chests in data.TreasureDatas.Values)
        {
            chests.quantity = 5;
        }
    }

    private static HeadlessGame WithMissingMembers(int seed)
    {
        var random = new RandomSource(seed);
        var profile = JObject.FromObject(HeadlessGame.With(data => Enrich(data, level: 12, money: 5000), seed).Data);

        // The deck and the units' flags stay, since they are checked against one another.
        var members = profile.Properties()
            .Where(member => member.Name is not (nameof(GameData.Inventory) or nameof(GameData.TroopData)))
            .Concat(((JObject)profile[nameof(GameData.Inventory)]!).Properties()
                .Where(member => member.Name != nameof(PlayerInventory.Items)));
        // Listed before any is removed, as removing members while the lazy query still walks them
        // would upset it.
        members.Where(_ => random.Chance(35)).ToList().ForEach(member => member.Remove());
        var game = new HeadlessGame(seed, new MemoryPreferences(new JObject { [Database.Key] = profile.ToString() }.ToString()));
        // Until this save the store still holds the cut-down profile, not the one now in play.
        Database.SaveData();
        return game;
    }

    private static void RunOutOfCards(GameData data)
    {
        Enrich(data, level: 80, money: 100_000);
        // Each card keeps its pool, left with one copy for an odd id and none for an even one;
        // CardLedger looks the pools up by card id.
        data.GachaPools = data.GachaPools.ToDictionary(pool => pool.Key, pool => pool.Key % 2);
    }
}
