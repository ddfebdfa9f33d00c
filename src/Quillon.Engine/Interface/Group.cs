namespace Quillon.Engine.Interface;

/// <summary>Settings for an entity and everything under it.</summary>
public sealed class Group : Element
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, what is in the group still blocks the pointer but does not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Cuts off, for the eye and the pointer alike, whatever lies outside the rect.</summary>
    public bool Clips { get; set; }
}
