using System.Runtime.CompilerServices;

namespace Quillon.Engine.Timing;

/// <summary>
/// The result of an <c>async</c> method that the frame loop steps. It runs at once up to its first wait, and ends silently at
/// any wait whose owner is switched off. Await it, or start it with <c>_ =</c>: an exception is reported either way.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public sealed class Routine : INotifyCompletion
{
    private Action? _continuation;

    public bool IsCompleted { get; private set; }

    internal Action? Resume { get; set; }

    public Routine GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => _continuation += continuation;

    internal void Complete()
    {
        IsCompleted = true;
        _continuation?.Invoke();
    }
}

/// <summary>The compiler's side of <see cref="Routine"/>: no threads, no contexts, and no exception left in a task.</summary>
public readonly struct RoutineBuilder(Routine routine)
{
    public Routine Task => routine;

    public static RoutineBuilder Create() => new(new Routine());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine
    {
        IAsyncStateMachine boxed = machine;
        routine.Resume = boxed.MoveNext;
        boxed.MoveNext();
    }

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => awaiter.OnCompleted(routine.Resume!);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        throw new NotSupportedException("A routine can only await the frame loop.");

    public void SetResult() => routine.Complete();

    public void SetException(Exception exception) => Log.Fault(exception);

    public void SetStateMachine(IAsyncStateMachine machine) { }
}
