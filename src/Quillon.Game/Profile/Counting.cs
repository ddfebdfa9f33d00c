namespace Quillon.Scripts.Profile;

/// <summary>Sums for the profile's counts, which stop at nothing and at the largest value instead of wrapping round.</summary>
public static class Counting
{
    public static int Plus(int count, long amount) => (int)Int128.Clamp((Int128)count + amount, 0, int.MaxValue);

    public static int PlusOne(int count) => Plus(count, 1);
}
