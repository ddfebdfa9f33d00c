namespace Quillon.Engine.Rendering;

/// <summary>What everything in the world is made of. Each fills a unit cube about the origin and stands along Y.</summary>
public enum Shape
{
    Box,

    /// <summary>A box with well-rounded edges.</summary>
    Block,
    Sphere,

    /// <summary>The top half of a sphere, stretched to the full height.</summary>
    Dome,
    Cylinder,

    /// <summary>A cylinder whose top is two thirds as wide as its foot.</summary>
    Taper,
    Cone,
    Pyramid,

    /// <summary>A roof, with its ridge along Z.</summary>
    Wedge,

    /// <summary>Two pyramids, base to base.</summary>
    Gem,

    /// <summary>A diamond-sectioned bar that comes to a point at the top.</summary>
    Blade,

    /// <summary>A faceted ball.</summary>
    Rock,

    /// <summary>A hoop lying flat.</summary>
    Ring,

    /// <summary>The +Z half of a thin hoop lying flat, coming to points at both ends. It keeps the whole hoop's centre.</summary>
    Arc,

    /// <summary>A flat circle facing up, like the shapes after it.</summary>
    Disc,

    /// <summary>A disc that fades out toward its rim.</summary>
    Puff,

    /// <summary>A bright rim that fades inward.</summary>
    Halo,

    /// <summary>A four-pointed twinkle.</summary>
    Star,
}

/// <summary>How a shape is painted, in the order the passes are drawn.</summary>
public enum Surface
{
    /// <summary>Unlit and see-through, on the ground and under everything else.</summary>
    Decal,

    /// <summary>Lit and outlined.</summary>
    Solid,

    /// <summary>Lit, with no outline.</summary>
    Bare,

    /// <summary>Unlit, with no outline: eyes, embers.</summary>
    Flat,

    /// <summary>Unlit and see-through.</summary>
    Glass,

    /// <summary>Adds its light to what is behind it.</summary>
    Glow,
}
