namespace Quillon.Engine.Interface;

/// <summary>Something that is painted in its rect.</summary>
public abstract class Graphic : Element
{
    /// <summary>Multiplies a picture; fills text.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here instead of reaching what lies beneath.</summary>
    public bool BlocksPointer { get; set; }
}
