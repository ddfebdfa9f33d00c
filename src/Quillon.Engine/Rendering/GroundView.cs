namespace Quillon.Engine.Rendering;

/// <summary>A picture laid flat around the entity, with its top toward +Z.</summary>
public sealed class GroundView : Visual
{
    public Sprite? Picture { get; set; }

    /// <summary>The width and the depth, in world units.</summary>
    public Vector2 Size { get; set; }

    public override void Describe(DrawList list) => list.Ground = this;
}
