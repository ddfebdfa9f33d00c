namespace Quillon.Engine.Scenes;

/// <summary>A name and a way to fill an empty stage.</summary>
public sealed record Scene(string Name, Action Build);

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(Scene scene)
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    public Scene Scene => scene;
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}

/// <summary>Swaps scenes between frames, destroying every entity that does not outlive its scene.</summary>
public sealed class SceneLoader
{
    private readonly List<Scene> _scenes = [];
    private readonly Queue<SceneLoad> _loads = new();

    public Scene? Current { get; private set; }
    public Relay<Scene> Loaded { get; } = new();

    /// <summary>Adds a scene under the next build index.</summary>
    public void Register(Scene scene) => _scenes.Add(scene);

    public SceneLoad Load(int buildIndex)
    {
        var load = new SceneLoad(_scenes[buildIndex]);
        _loads.Enqueue(load);
        return load;
    }

    internal void Step(World world)
    {
        if (!_loads.TryPeek(out var load))
        {
            return;
        }

        load.Progress = SceneLoad.Ready;
        if (load.AllowActivation)
        {
            _loads.Dequeue().Progress = 1;
            try
            {
                Activate(load.Scene, world.Stage);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }

    private void Activate(Scene scene, Stage stage)
    {
        foreach (var root in stage.Roots.Where(root => !root.OutlivesScene).ToList())
        {
            root.Destroy();
        }

        stage.RemoveDestroyed();
        Current = scene;
        scene.Build();
        Loaded.Dispatch(scene);
    }
}
