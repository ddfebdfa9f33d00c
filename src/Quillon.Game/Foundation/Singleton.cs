namespace Quillon.Scripts.Foundation;

/// <summary>A component that a world has one of: made on first use if no scene holds it, and kept across scene loads.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    /// <summary>Null once the game has begun to quit, and never before.</summary>
    public static T Instance
    {
        get
        {
            var world = World.Current;
            if (world.IsQuitting)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null!;
            }

            var slot = world.Local<Slot>();
            return slot.Instance is { Entity.IsDestroyed: false } instance ? instance : slot.Instance = FindOrMake(world);
        }
    }

    protected override void OnCreate()
    {
        World.Local<Slot>().Instance = (T)this;
        Entity.OutlivesScene = true;
    }

    private static T FindOrMake(World world)
    {
        var found = world.Stage.FindAll<T>().ToList();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }

        var instance = found.FirstOrDefault() ?? new Entity($"(singleton) {typeof(T).FullName}").Add<T>();
        instance.Entity.OutlivesScene = true;
        return instance;
    }

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
