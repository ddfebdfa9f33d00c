namespace Quillon.Scripts.Profile;

/// <summary>Moments as the profile stores them, UTC ticks under a set top bit, and the countdowns that run from them.</summary>
public static class PackedTime
{
    private const long LocalMark = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    public static long Now => Pack(World.Current.Clock.GetUtcNow());

    public static long Ago(TimeSpan span) => Pack(World.Current.Clock.GetUtcNow() - span);

    public static long Pack(DateTimeOffset moment) => LocalMark | moment.UtcTicks;

    /// <summary>A moment that was never set is 0, and unpacks as the year 1: every countdown from it is long over.</summary>
    public static DateTimeOffset Unpack(long packed) => new(Math.Min(packed & TicksMask, DateTime.MaxValue.Ticks), TimeSpan.Zero);

    /// <summary>Negative if the clock has been put back since.</summary>
    public static TimeSpan Elapsed(long since) => World.Current.Clock.GetUtcNow() - Unpack(since);

    /// <summary>What is left of a countdown; zero once it is over.</summary>
    public static TimeSpan Remaining(long since, TimeSpan duration) =>
        duration - Elapsed(since) is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    public static bool IsOver(long since, TimeSpan duration) => Elapsed(since) >= duration;
}
