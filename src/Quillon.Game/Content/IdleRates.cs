namespace Quillon.Scripts.Content;

/// <summary>The coins and gems that the tavern takes in a minute.</summary>
public sealed record IdleRates(float goldSpeed, float gemSpeed)
{
    public const string File = "tables/idle.json";
}
