/*
 * Swaps the base cylinder's geometry for an endless plane, so neither query here reads Radius or
 * Height.
 */
namespace Quillon.Engine.Physics;

/// <summary>Everything at or below height 0, without end.</summary>
public sealed class GroundCollider : Collider
{
    public GroundCollider() => Layer = Layers.Ground;

    public override Vector3 ClosestPoint(Vector3 point) => point.OnGround();

    internal override float? FirstTouch(Cylinder mover, Vector3 travel)
    {
        var clearance = mover.Centre.Y - mover.HalfHeight;
        if (clearance <= 0)
        {
            return 0;
        }

        // Clearance is above 0 here, so level or rising travel gives null; a clearance of 2 and a
        // fall of 4 give 0.5.
        return clearance <= -travel.Y ? clearance / -travel.Y : null;
    }
}
