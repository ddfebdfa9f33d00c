namespace Quillon.Scripts.Profile;

/// <summary>How long each timed reward waits, counted from the moment that the profile keeps for it.</summary>
public static class Waits
{
    public static readonly TimeSpan AdPull = TimeSpan.FromMinutes(5);
    public static TimeSpan FreeSpin => WheelData.FreeSpinWait;

    public static TimeSpan Chest(TREASURETYPE type) => TimeSpan.FromHours(type switch
    {
        TREASURETYPE.COMMON => 1,
        TREASURETYPE.GREAT => 6,
        TREASURETYPE.RARE => 12,
        _ => 0,
    });
}
