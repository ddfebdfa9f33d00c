/*
 * Replaces R3's default time and frame providers with ones that read the current world's clock and
 * queue their work in its Scheduler. Timers and frame callbacks thus run inside Scheduler.Step,
 * and timers stand still while game time does. UseWorldClocks has to run before streams that rely
 * on these defaults are made.
 */
using R3;

namespace Quillon.Engine.Timing;

/// <summary>Ties R3 to the frame loop: its timers count game time, its frames are ours, and its faults are reported.</summary>
public static class Streams
{
    /// <summary>Ends a subscription when the owner's entity is switched off or destroyed.</summary>
    public static void EndWith(this IDisposable subscription, Component owner) => owner.Entity.Own(subscription);

    internal static void UseWorldClocks()
    {
        ObservableSystem.DefaultTimeProvider = new GameTimeProvider();
        ObservableSystem.DefaultFrameProvider = new WorldFrameProvider();
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Fault);
    }

    private sealed class WorldFrameProvider : FrameProvider
    {
        public override long GetFrameCount() => World.Current.Time.Frame;

        public override void Register(IFrameRunnerWorkItem callback)
        {
            // The condition does the work: MoveNext runs once a frame, beginning with a later
            // frame than this one, until it returns false. That ends the wait, so the resume
            // action has nothing left to do.
            var untilDone = new Wait(null, 0, Condition: () => !callback.MoveNext(GetFrameCount()));
            World.Current.Scheduler.Add(untilDone, static () => { });
        }
    }

    private sealed class GameTimeProvider : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => TimeSpan.FromSeconds(World.Current.Time.Now).Ticks;

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new GameTimer(World.Current.Scheduler, () => callback(state));
            timer.Change(dueTime, period);
            return timer;
        }
    }

    private sealed class GameTimer(Scheduler scheduler, Action tick) : ITimer
    {
        private TimeSpan _period;

        /// <summary>
        /// Cancels the pending shot first, so a timer has at most one waiting. A negative due time,
        /// such as Timeout.InfiniteTimeSpan, leaves it stopped until the next Change.
        /// </summary>
        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            scheduler.Cancel(this);
            _period = period;
            if (dueTime >= TimeSpan.Zero)
            {
                scheduler.Add(new Wait(null, (float)dueTime.TotalSeconds), Fire, caller: this);
            }

            return true;
        }

        public void Dispose() => scheduler.Cancel(this);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }

        private void Fire()
        {
            // Rearmed before the tick, so that a callback which disposes or changes the timer
            // cancels this new shot too. A zero or negative period fires just once.
            if (_period > TimeSpan.Zero)
            {
                Change(_period, _period);
            }

            tick();
        }
    }
}
