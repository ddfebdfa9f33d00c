using System.Runtime.CompilerServices;

namespace Quillon.Engine.Timing;

/// <summary>Something for a <see cref="Routine"/> to await. It lasts at least until the next frame.</summary>
public readonly record struct Wait(Entity? Owner, float Seconds, bool IsUnscaled = false, Func<bool>? Condition = null)
    : INotifyCompletion
{
    public bool IsCompleted => false;

    /// <summary>The same wait on the clock that a pause does not stop.</summary>
    public Wait Unscaled() => this with { IsUnscaled = true };

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => World.Current.Scheduler.Add(this, continuation);
}
