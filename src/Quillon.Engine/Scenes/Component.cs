namespace Quillon.Engine.Scenes;

/// <summary>A piece of behaviour on an entity. Its hooks are named for when they run.</summary>
public abstract class Component
{
    private bool _created;

    public Entity Entity
    {
        get;
        internal set
        {
            field = value;
            (Transform, World) = (value.Transform, value.World);
        }
    } = null!;

    // The entity's own, kept at hand because they are asked for far more often than anything else of the entity.
    public Transform Transform { get; private set; } = null!;
    public World World { get; private set; } = null!;

    /// <summary>Switches this component's hooks on and off, leaving the rest of its entity alone.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>Waits on game time. If the entity is switched off meanwhile, the routine ends here.</summary>
    public Wait Wait(float seconds) => new(Entity, seconds);

    public Wait NextFrame() => new(Entity, 0);

    public Wait WaitUntil(Func<bool> condition) => new(Entity, 0, Condition: condition);

    /// <summary>Calls back after some game time, unless the entity is switched off first.</summary>
    public void After(float seconds, Action call) => World.Scheduler.Add(Wait(seconds), call, caller: this);

    /// <summary>Cancels this component's timed calls: those of <paramref name="call"/>, or all of them.</summary>
    public void CancelTimedCalls(Action? call = null) => World.Scheduler.Cancel(this, call);

    public void KillTweens() => World.Tweens.KillAllOf(this);

    /// <summary>Once, the first time the entity is live.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, just before the first <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame(float dt) { }

    protected internal virtual void OnPhysicsStep(float dt) { }

    /// <summary>Every frame, after all frame hooks and routines have had their say.</summary>
    protected internal virtual void OnAnimate(float dt) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnQuit() { }

    internal void Refresh()
    {
        if (!_created && Entity is { IsLive: true })
        {
            _created = true;
            OnCreate();
        }

        var shouldRun = Enabled && Entity is { IsLive: true };
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Stage.Join(this);
            OnEnable();
        }
        else
        {
            World.Stage.Leave(this);
            OnDisable();
        }
    }

    internal void RunDestroy()
    {
        if (_created)
        {
            _created = false;
            OnDestroy();
        }
    }
}
