namespace Quillon.Engine.Scenes;

/// <summary>A name and a way to build an entity. Pools tell templates apart by their <see cref="Original"/>.</summary>
public class Template(string name, Action<Entity> build)
{
    private Template? _original;

    public string Name => name;

    /// <summary>This template, or the one that it is a typed view of.</summary>
    public Template Original => _original ?? this;

    /// <summary>The same template, known by a component that its entities carry.</summary>
    public Template<T> As<T>() where T : Component => new(name, build) { _original = Original };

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
