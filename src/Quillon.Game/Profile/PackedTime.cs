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

    public static bool IsAhead(long moment) => Unpack(moment) > World.Current.Clock.GetUtcNow();

    /// <summary>
    /// The time since a moment. One that lies ahead, because the clock has been put back since, is taken to be now: what
    /// counts from it starts again, and nothing runs backwards.
    /// </summary>
    public static TimeSpan Elapsed(ref long since)
    {
        if (IsAhead(since))
        {
            since = Now;
        }

        return World.Current.Clock.GetUtcNow() - Unpack(since);
    }

    /// <summary>What is left of a countdown: never more than its whole wait, and zero once it is over.</summary>
    public static TimeSpan Remaining(ref long since, TimeSpan duration) =>
        TimeSpan.FromTicks(Math.Clamp((duration - Elapsed(ref since)).Ticks, 0, Math.Max(0, duration.Ticks)));

    public static bool IsOver(long since, TimeSpan duration) => Remaining(ref since, duration) == TimeSpan.Zero;
}
