namespace Quillon.Scripts.Profile;

/// <summary>Earning and spending. A balance stops at nothing and at the largest value. Whoever changes one saves.</summary>
public static class Wallet
{
    public static void AddCoin(this GameData data, long amount) => data.Coin = Sum(data.Coin, amount);

    public static void AddGem(this GameData data, long amount) => data.Gem = Sum(data.Gem, amount);

    private static int Sum(int balance, long amount) => (int)Int128.Clamp((Int128)balance + amount, 0, int.MaxValue);
}
