namespace Quillon.Engine.Rendering;

/// <summary>The words that can follow an emitter's colours.</summary>
[Flags]
internal enum EmitterTrait
{
    /// <summary>Faces the camera, in front of whoever stands there.</summary>
    Billboard = 1,

    /// <summary>Points the way it is going.</summary>
    Along = 2,

    /// <summary>Has its +Z pointing away from the middle.</summary>
    Outward = 4,

    /// <summary>Starts at any angle.</summary>
    Tumble = 8,

    /// <summary>Evenly spaced round the ring, instead of at random.</summary>
    Even = 16,

    /// <summary>The effect's scale only moves its start across the ground: sparks stay sparks in a wide blast.</summary>
    Unscaled = 32,
}
