namespace Quillon.Engine.Rendering;

/// <summary>One shape, placed in the world.</summary>
public readonly record struct Primitive(Shape Shape, Surface Surface, Matrix4x4 Matrix, Color Color);

/// <summary>One frame's worth of the 3D world, for a renderer to read.</summary>
public sealed class DrawList
{
    private static readonly Quaternion UpToCamera = Geometry.Euler(-90, 0, 0);

    public List<Primitive> Primitives { get; } = [];
    public GroundView? Ground { get; set; }

    /// <summary>The rotation that turns a flat shape toward the camera.</summary>
    public Quaternion Billboard { get; private set; }

    public void Begin(Camera camera)
    {
        Primitives.Clear();
        Ground = null;
        Billboard = camera.Transform.Rotation * UpToCamera;
    }

    public void Add(Shape shape, Surface surface, Vector3 position, Quaternion rotation, Vector3 size, Color color) =>
        Primitives.Add(new Primitive(shape, surface, Geometry.Placement(position, rotation, size), color));
}
