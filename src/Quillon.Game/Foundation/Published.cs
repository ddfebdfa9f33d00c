namespace Quillon.Scripts.Foundation;

/// <summary>Lets a component that belongs to one scene be found for as long as that scene lasts.</summary>
public static class Published<T> where T : Component
{
    public static T? Value
    {
        get => World.Current.Local<Slot>().Component is { Entity.IsDestroyed: false } component ? component : null;
        set => World.Current.Local<Slot>().Component = value;
    }

    public static T Required => Value ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");

    private sealed class Slot
    {
        public T? Component { get; set; }
    }
}
