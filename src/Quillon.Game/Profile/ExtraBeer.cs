namespace Quillon.Scripts.Profile;

/// <summary>The boost that makes the barrel bigger for a while.</summary>
public static class ExtraBeer
{
    public const int Amount = 20;
    public const int GemPrice = 20;
    public static readonly TimeSpan Duration = TimeSpan.FromMinutes(15);

    private static GameData Data => GameManager.Instance.Data;

    /// <summary>Starts the boost, unless one is running. It says whether it did.</summary>
    public static bool TryStart()
    {
        if (CountDown() > TimeSpan.Zero)
        {
            return false;
        }

        (Data.hasExtraBeer, Data.extraBeerTime) = (true, PackedTime.Now);
        Data.MaxBeer += Amount;
        Database.SaveData();
        return true;
    }

    /// <summary>The time that is left. The first caller to find none ends the boost, so the beer is taken back once.</summary>
    public static TimeSpan CountDown()
    {
        if (!Data.hasExtraBeer)
        {
            return TimeSpan.Zero;
        }

        var remaining = PackedTime.Remaining(ref Data.extraBeerTime, Duration);
        if (remaining == TimeSpan.Zero)
        {
            Data.hasExtraBeer = false;
            Data.MaxBeer -= Amount;
            Database.SaveData();
        }

        return remaining;
    }
}
