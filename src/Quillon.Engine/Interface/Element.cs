namespace Quillon.Engine.Interface;

/// <summary>A component of the interface: one whose entity has a <see cref="Interface.Rect"/>.</summary>
public abstract class Element : Component
{
    public Rect Rect => Entity.Rect ?? throw new InvalidOperationException($"'{Entity.Name}' is not part of the interface.");

    /// <summary>Shows or hides the whole entity, with its children.</summary>
    public bool Shown
    {
        get => Entity.Active;
        set => Entity.Active = value;
    }
}
