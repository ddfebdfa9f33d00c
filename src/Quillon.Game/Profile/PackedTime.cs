namespace Quillon.Scripts.Profile;

/// <summary>
/// Moments as the profile stores them, UTC ticks under a set top bit, and the two ways that time is counted from them.
/// A clock can be put back, so a stored moment may lie ahead of it: a wait then starts again, as the player only waits
/// more, but a moment from which something is earned stays where it is, so that no stretch of time is paid twice.
/// </summary>
public static class PackedTime
{
    private const long LocalMark = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    public static long Now => Pack(World.Current.Clock.GetUtcNow());

    public static long Ago(TimeSpan span) => Pack(World.Current.Clock.GetUtcNow() - span);

    public static long Pack(DateTimeOffset moment) => LocalMark | moment.UtcTicks;

    /// <summary>A moment that was never set is 0, and unpacks as the year 1: every countdown from it is long over.</summary>
    public static DateTimeOffset Unpack(long packed) => new(Math.Min(packed & TicksMask, DateTime.MaxValue.Ticks), TimeSpan.Zero);

    /// <summary>What is left of a wait: never more than its whole wait, and zero once it is over.</summary>
    public static TimeSpan Remaining(ref long since, TimeSpan duration)
    {
        if (Unpack(since) > World.Current.Clock.GetUtcNow())
        {
            since = Now;
        }

        var elapsed = World.Current.Clock.GetUtcNow() - Unpack(since);
        return TimeSpan.FromTicks(Math.Clamp((duration - elapsed).Ticks, 0, Math.Max(0, duration.Ticks)));
    }

    public static bool IsOver(long since, TimeSpan duration) => Remaining(ref since, duration) == TimeSpan.Zero;

    /// <summary>
    /// The time earned since a moment, and the moment it is earned up to: now, or the moment itself while the clock is
    /// behind it, when nothing is earned. Whoever pays it moves the moment on to there, and never back.
    /// </summary>
    public static TimeSpan Earned(long since, out long until)
    {
        until = Later(since, Now);
        return Unpack(until) - Unpack(since);
    }

    public static long Later(long one, long other) => Unpack(one) >= Unpack(other) ? one : other;
}
