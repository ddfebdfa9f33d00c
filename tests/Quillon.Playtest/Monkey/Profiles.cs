namespace Quillon.Playtest.Monkey;

/// <summary>The players whose games the monkey takes over, by seed.</summary>
public static class Profiles
{
    public static HeadlessGame Start(int seed) => (seed % 5) switch
    {
        0 => new HeadlessGame(seed),
        1 => HeadlessGame.With(data => Enrich(data, level: 26, money: 5000), seed),
        2 => HeadlessGame.With(data => Enrich(data, level: 199, money: int.MaxValue - 100), seed),
        3 => HeadlessGame.With(RunOutOfCards, seed),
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

    private static void RunOutOfCards(GameData data)
    {
        Enrich(data, level: 80, money: 100_000);
        data.GachaPools = data.GachaPools.ToDictionary(pool => pool.Key, pool => pool.Key % 2);
    }
}
