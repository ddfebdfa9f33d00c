namespace Quillon.Engine.Physics;

/// <summary>What sort of thing a collider is, so that a query can ask for some sorts only.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1,
    Ground = 2,
    Figure = 4,
    Building = 8,
    All = ~0,
}
