namespace Quillon.Scripts.Foundation;

/// <summary>Hands out entities by template, reusing those given back. Each is placed before it is switched on.</summary>
public static class SimplePool
{
    private const int DEFAULT_POOL_SIZE = 3;

    public static T Spawn<T>(Template<T> template, Entity? parent = null) where T : Component =>
        Spawn(template, parent, Vector3.Zero, Quaternion.Identity);

    public static T Spawn<T>(Template<T> template, Vector3 position, Quaternion rotation) where T : Component =>
        Spawn(template, parent: null, position, rotation);

    public static T Spawn<T>(Template<T> template, string tag, Vector3 position, Quaternion rotation) where T : Component =>
        Spawn(template, parent: null, position, rotation, tag);

    public static T Spawn<T>(Template<T> template, Entity? parent, Vector3 position, Quaternion rotation, string? tag = null)
        where T : Component => Spawn((Template)template, parent, position, rotation, tag).Get<T>();

    public static Entity Spawn(Template template, Vector3 position, Quaternion rotation) =>
        Spawn(template, parent: null, position, rotation);

    public static Entity Spawn(Template template, Entity? parent, Vector3 position, Quaternion rotation, string? tag = null)
    {
        var entity = World.Current.Local<Pools>().Of(template.Original).Take(parent);
        entity.Tag = tag ?? entity.Tag;
        entity.Transform.Position = position;
        entity.Transform.Rotation = rotation;
        entity.Active = true;
        return entity;
    }

    /// <summary>Switches an entity off and keeps it for reuse, under <paramref name="parent"/> if one is given.</summary>
    public static void Despawn(Entity entity, Entity? parent = null)
    {
        if (entity.Find<Membership>() is not { } membership)
        {
            Log.Info($"Object '{entity.Name}' wasn't spawned from a pool. Destroying it instead.");
            entity.Destroy();
        }
        else if (entity is { Active: true, IsDestroyed: false })
        {
            entity.Active = false;
            if (parent is not null && parent != entity.Parent)
            {
                entity.SetParent(parent, keepWorldPlacement: false);
            }

            membership.Pool.Keep(entity);
        }
    }

    // The entity knows its pool and not the other way round, so one that is destroyed while in use leaves nothing behind.
    private sealed class Membership(Pool pool) : Component
    {
        public Pool Pool => pool;
    }

    private sealed class Pools
    {
        private readonly Dictionary<Template, Pool> _pools = [];

        public Pool Of(Template template) =>
            _pools.TryGetValue(template, out var pool) ? pool : _pools[template] = new Pool(template);
    }

    private sealed class Pool(Template template)
    {
        private readonly Queue<Entity> _inactive = new(DEFAULT_POOL_SIZE);
        private int _nextId = 1;

        public void Keep(Entity entity) => _inactive.Enqueue(entity);

        public Entity Take(Entity? parent)
        {
            while (_inactive.TryDequeue(out var kept))
            {
                if (kept.IsDestroyed)
                {
                    continue;
                }

                // In the interface the order of siblings shows, so a reused element goes last just as a new one would.
                if (kept.Parent != parent || kept.Rect is not null)
                {
                    kept.SetParent(parent, keepWorldPlacement: false);
                }

                return kept;
            }

            var made = template.Build(parent);
            made.Name = $"{template.Name} ({_nextId++})";
            made.Add(new Membership(this));
            return made;
        }
    }
}
