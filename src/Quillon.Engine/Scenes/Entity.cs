namespace Quillon.Engine.Scenes;

/// <summary>A named thing in the scene: a place in the hierarchy, a transform and some components.</summary>
public sealed class Entity
{
    private readonly List<Entity> _children = [];
    private readonly List<Component> _components = [];
    private List<IDisposable>? _subscriptions;
    private bool _active;

    /// <summary>Makes an entity. One that starts inactive runs no hook until switched on, so it can be built in peace.</summary>
    public Entity(string name, Entity? parent = null, bool active = true)
    {
        World = World.Current;
        Name = name;
        Transform = new Transform(this);
        _active = active;
        Attach(parent);
        IsLive = ShouldBeLive;
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Transform Transform { get; }

    /// <summary>The entity's place on the canvas, if it is part of the interface.</summary>
    public Rect? Rect { get; private set; }

    public Entity? Parent { get; private set; }
    public IReadOnlyList<Entity> Children => _children;

    /// <summary>True while this entity and all its ancestors are active.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this entity, while it has no parent, outlasts scene loads.</summary>
    public bool OutlivesScene { get; set; }

    /// <summary>Rises each time the entity stops being live. Work started in one life never runs in another.</summary>
    public int Life { get; private set; }

    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            Refresh();
        }
    }

    private bool ShouldBeLive => _active && !IsDestroyed && Parent?.IsLive != false;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Entity = this;
        _components.Add(component);
        Rect ??= component as Rect;
        component.Refresh();
        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this entity or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every <typeparamref name="T"/> on this entity and its descendants, active or not.</summary>
    public IEnumerable<T> FindBelow<T>() => _components.OfType<T>().Concat(_children.SelectMany(child => child.FindBelow<T>()));

    /// <summary>Makes this the last child of <paramref name="parent"/>, which in the interface is the one drawn on top.</summary>
    public void SetParent(Entity? parent, bool keepWorldPlacement = true)
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        Detach();
        Attach(parent);
        Transform.Invalidate();
        if (keepWorldPlacement)
        {
            (Transform.Position, Transform.Rotation) = (position, rotation);
        }

        Refresh();
    }

    public void MoveToFront() => SetParent(Parent, keepWorldPlacement: false);

    /// <summary>Switches the entity off for good. It leaves the hierarchy at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            MarkDestroyed();
            World.Stage.RemoveLater(this);
            Refresh();
        }
    }

    public void DestroyChildren()
    {
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            _children[i].Destroy();
        }
    }

    public override string ToString() => Name;

    internal void Own(IDisposable subscription) => (_subscriptions ??= []).Add(subscription);

    internal void Remove()
    {
        while (_children.Count > 0)
        {
            _children[^1].Remove();
        }

        IsDestroyed = true;
        EndLife();
        foreach (var component in _components)
        {
            component.RunDestroy();
        }

        Detach();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
        {
            child.MarkDestroyed();
        }
    }

    private void Attach(Entity? parent)
    {
        (Parent, Transform.Parent) = (parent, parent?.Transform);
        Siblings.Add(this);
        Transform.Parent?.Children.Add(Transform);
    }

    private void Detach()
    {
        Siblings.Remove(this);
        Transform.Parent?.Children.Remove(Transform);
        (Parent, Transform.Parent) = (null, null);
    }

    private ICollection<Entity> Siblings => Parent is null ? World.Stage.RootSet : Parent._children;

    // The whole branch changes state before any hook runs, so a hook can rely on its children and its parents alike.
    private void Refresh()
    {
        if (IsLive != ShouldBeLive)
        {
            RefreshLiveness();
            RefreshComponents();
        }
    }

    private void RefreshLiveness()
    {
        if (IsLive == ShouldBeLive)
        {
            return;
        }

        IsLive = !IsLive;
        if (!IsLive)
        {
            EndLife();
        }

        foreach (var child in _children)
        {
            child.RefreshLiveness();
        }
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].RefreshComponents();
        }
    }

    private void EndLife()
    {
        Life++;
        _subscriptions?.ForEach(static subscription => subscription.Dispose());
        _subscriptions?.Clear();
    }
}
