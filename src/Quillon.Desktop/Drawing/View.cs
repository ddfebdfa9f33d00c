namespace Quillon.Desktop.Drawing;

/// <summary>
/// What the 3D pass needs to know of a camera.
/// The outline's width is in world units; at 0 it is left to the <see cref="SmoothingPass"/>.
/// </summary>
public readonly record struct View(Matrix4x4 ViewProjection, Vector3 Forward, int Height, float PixelsPerUnit, float OutlineWidth)
{
    /// <summary>Toward the sun, which stays over the viewer's left shoulder so that no face is ever in the dark.</summary>
    public Vector3 Sun => Vector3.Normalize(
        Vector3.UnitY * 0.8f - Forward.OnGround().Normalized() * 0.55f
        - Vector3.Cross(Vector3.UnitY, Forward).Normalized() * 0.55f);
}
