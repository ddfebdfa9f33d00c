namespace Quillon.Engine.Rendering;

/// <summary>A component that can be seen. It only says what it looks like; without a window nobody asks.</summary>
public abstract class Visual : Component
{
    /// <summary>Adds this frame's shapes. It must not change the game.</summary>
    public abstract void Describe(DrawList list);
}
