/*
 * Keeps pending waits in one list, in the order they were added, and Step counts each down and
 * calls its Resume when it is due. A null Resume marks an entry as done or cancelled; such entries
 * stay in place until the end of Step, so indices hold while callbacks add or cancel waits.
 */
using System.Runtime.InteropServices;

namespace Quillon.Engine.Timing;

/// <summary>Counts down the waits of routines, timed calls and timers, and resumes them in the order they began.</summary>
internal sealed class Scheduler
{
    private readonly List<Pending> _pending = [];

    private record struct Pending(Wait Wait, Action? Resume, object? Caller, int Life, long Frame, float Remaining);

    public void Add(Wait wait, Action resume, object? caller = null)
    {
        if (wait.Owner?.IsDestroyed != true)
        {
            _pending.Add(new Pending(wait, resume, caller, wait.Owner?.Life ?? 0, World.Current.Time.Frame, wait.Seconds));
        }
    }

    public void Cancel(object caller, Action? call = null)
    {
        foreach (ref var pending in CollectionsMarshal.AsSpan(_pending))
        {
            if (pending.Caller == caller && (call is null || call == pending.Resume))
            {
                pending.Resume = null;
            }
        }
    }

    public void Step(GameTime time)
    {
        // The count is fixed beforehand, so waits added by a resumed callback are left for a later
        // step.
        for (int i = 0, count = _pending.Count; i < count; i++)
        {
            try
            {
                Advance(i, time);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }

        _pending.RemoveAll(static pending => pending.Resume is null);
    }

    private void Advance(int index, GameTime time)
    {
        ref var pending = ref CollectionsMarshal.AsSpan(_pending)[index];
        // A wait added during this frame is not charged this frame's delta, so even a wait of 0
        // seconds resumes in a later frame.
        if (pending.Resume is not { } resume || pending.Frame == time.Frame)
        {
            return;
        }

        // Taken off first: a condition that throws is not asked again.
        pending.Resume = null;
        // A changed Life means the owner is no longer in the run that began the wait, so it is
        // dropped without resuming.
        if (pending.Wait.Owner is { } owner && owner.Life != pending.Life)
        {
            return;
        }

        pending.Remaining -= pending.Wait.IsUnscaled ? time.UnscaledDelta : time.Delta;
        // The condition is asked only once the time has run out.
        if (pending.Remaining > 0 || pending.Wait.Condition?.Invoke() == false)
        {
            // Fetched again because the condition may have added waits and made the list move to a
            // new array, leaving the earlier reference on the old one.
            CollectionsMarshal.AsSpan(_pending)[index].Resume = resume;
            return;
        }

        resume();
    }
}
