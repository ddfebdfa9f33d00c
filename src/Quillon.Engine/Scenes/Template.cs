namespace Quillon.Engine.Scenes;

/// <summary>A name and a way to build an entity. Pools tell templates apart by reference.</summary>
public class Template(string name, Action<Entity> build)
{
    public string Name => name;

    /// <summary>Builds a copy that is still switched off, so that it can be placed before any of its hooks run.</summary>
    public Entity Build(Entity? parent = null)
    {
        var entity = new Entity(name, parent, active: false);
        build(entity);
        return entity;
    }

    public override string ToString() => name;
}

/// <summary>A template whose entities carry a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Action<Entity> build) : Template(name, build) where T : Component;
