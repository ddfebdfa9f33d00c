namespace Quillon.Engine.Interface;

/// <summary>Answers the pointer anywhere in its rect, and on any child that blocks it.</summary>
public abstract class Pressable : Element
{
    public bool Interactable { get; set; } = true;

    /// <summary>True while the pointer that went down on it is still down, and still on it.</summary>
    public bool IsPressed => IsHovered && World.Interface.Pressed == this;

    public bool IsHovered => World.Interface.Hovered == this;

    /// <summary>False when it is switched off, itself or by a group above it.</summary>
    public bool TakesInput => IsRunning && Interactable && Desk.IsInteractable(Entity);

    protected internal virtual void OnClick() { }

    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerExit() { }
}
