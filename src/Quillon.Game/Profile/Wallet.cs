namespace Quillon.Scripts.Profile;

/// <summary>Earning and spending. A balance stops at nothing and at the largest value. Whoever changes one saves.</summary>
public static class Wallet
{
    public static void AddCoin(this GameData data, long amount) => data.Coin = Counting.Plus(data.Coin, amount);

    public static void AddGem(this GameData data, long amount) => data.Gem = Counting.Plus(data.Gem, amount);
}
