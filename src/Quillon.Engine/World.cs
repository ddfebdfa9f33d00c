namespace Quillon.Engine;

/// <summary>Everything that changes while a game runs. A new world is a clean game.</summary>
public sealed class World
{
    public const float PhysicsStep = 0.02f;

    [ThreadStatic]
    private static World? _current;

    private readonly Dictionary<Type, object> _services = [];

    static World() => Streams.UseWorldClocks();

    public World(Platform platform, int seed)
    {
        Platform = platform;
        Random = new RandomSource(seed);
        CosmeticRandom = new RandomSource(~seed);
        MakeCurrent();
    }

    /// <summary>The world that this thread made or stepped last. Every static accessor goes through it.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("This thread has no world.");

    public Platform Platform { get; }
    public ContentFolder Content => Platform.Content;
    public Preferences Preferences => Platform.Preferences;
    public TimeProvider Clock => Platform.Clock;

    public GameTime Time { get; } = new();
    public Stage Stage { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public SceneLoader Scenes { get; } = new();
    public Pointer Pointer { get; } = new();
    public Desk Interface { get; } = new();
    public Camera? Camera { get; internal set; }

    /// <summary>For whatever decides how the game goes.</summary>
    public RandomSource Random { get; }

    /// <summary>For looks and sounds, so that drawing one more spark never changes a battle.</summary>
    public RandomSource CosmeticRandom { get; }

    /// <summary>Raised with true when the player comes back to the game and with false when they leave it.</summary>
    public Relay<bool> ForegroundChanged { get; } = new();

    public Relay LowMemory { get; } = new();
    public bool IsQuitting { get; private set; }

    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    public void MakeCurrent() => _current = this;

    /// <summary>Runs one frame. The order below is fixed: the same seed and input always give the same game.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Time.BeginFrame(seconds);

        Pointer.BeginFrame();
        Interface.Route(Pointer);
        while (Time.TakePhysicsStep())
        {
            Stage.RunPhysicsHooks(PhysicsStep);
            Physics.Step(PhysicsStep);
        }

        Stage.RunFirstFrameHooks();
        Stage.RunFrameHooks(Time.Delta);
        Scheduler.Step(Time);
        Stage.RunAnimationHooks(Time.Delta);
        Tweens.Step(Time);
        Interface.Arrange();
        Stage.RemoveDestroyed();
        Scenes.Step(this);
    }

    public void Quit()
    {
        MakeCurrent();
        IsQuitting = true;
        Stage.RunQuitHooks();
    }

    /// <summary>Plugs in an outside service that the engine itself knows nothing about.</summary>
    public void Provide<T>(T service) where T : class => _services[typeof(T)] = service;

    public T Service<T>() where T : class =>
        _services.GetValueOrDefault(typeof(T)) as T ?? throw new InvalidOperationException($"Nobody provides {typeof(T).Name}.");

    /// <summary>This world's one <typeparamref name="T"/>, made on first use: it stands in for a static.</summary>
    public T Local<T>() where T : class, new()
    {
        if (!_services.TryGetValue(typeof(T), out var local))
        {
            _services[typeof(T)] = local = new T();
        }

        return (T)local;
    }
}
