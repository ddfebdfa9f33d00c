namespace Quillon.Scripts.Battle;

/// <summary>Shows the effects of <c>content/effects</c> by name. Those that cover an area are drawn at radius 1.</summary>
public static class Effects
{
    /// <summary>Plays an effect once. It goes back to the pool by itself.</summary>
    public static AutoDespawnEffect Play(string name, Vector3 position, float radius = 1) =>
        Play(name, position, Quaternion.Identity, radius);

    /// <summary>Plays an effect that has a direction, such as a dash. They all point along +Z.</summary>
    public static AutoDespawnEffect Play(string name, Vector3 position, Quaternion rotation, float radius = 1)
    {
        var template = World.Current.Local<Templates>().Of(name);
        var effect = SimplePool.Spawn(template, EffectContainer.Instance.Entity, position, rotation);
        effect.Transform.LocalScale = new Vector3(radius);
        return effect;
    }

    /// <summary>Keeps a looping effect going for a while.</summary>
    public static void Play(string name, Vector3 position, float radius, float seconds) =>
        Play(name, position, radius).SetLifeTime(seconds);

    /// <summary>Hangs a looping effect on an entity, switched off. It starts afresh each time it is switched on.</summary>
    public static Entity Attach(string name, Entity parent, float scale = 1)
    {
        var entity = new Entity(name, parent, active: false);
        entity.Transform.LocalScale = new Vector3(scale);
        AddView(entity, name);
        return entity;
    }

    private static ParticleView AddView(Entity entity, string name) =>
        entity.Add(new ParticleView(ParticleEffect.Load(entity.World.Content, name)));

    private sealed class Templates
    {
        private readonly Dictionary<string, Template<AutoDespawnEffect>> _byName = [];

        public Template<AutoDespawnEffect> Of(string name) =>
            _byName.TryGetValue(name, out var known) ? known : _byName[name] = Make(name);

        private static Template<AutoDespawnEffect> Make(string name) =>
            new(name, entity => entity.Add(new AutoDespawnEffect(AddView(entity, name))));
    }
}
