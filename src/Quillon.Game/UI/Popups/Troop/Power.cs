/// <summary>The one figure by which cards and decks are compared.</summary>
public static class Power
{
    private const float HealthWeight = 0.25f;

    public static float Of(float attack, float hp) => attack + hp * HealthWeight;

    public static float Of(BaseStatData stats, float buff = 0) => Of(stats.Attack * (1 + buff), stats.Hp * (1 + buff));

    public static string Text(float power) => $"POWER: {power:F0}";
}
