namespace Quillon.Engine.Rendering;

/// <summary>A line of sight.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>
/// An orthographic view of the world from its transform. The one enabled last is the world's camera, unless it is one
/// that nobody looks through, which only answers what it would see.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>How far the camera stands from what it looks at. It sees as far again beyond.</summary>
    public const float Distance = 100;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 20;

    public float Aspect { get; set; } = Canvas.Width / Canvas.Height;

    public bool IsWatched { get; init; } = true;

    /// <summary>Shifts the picture, in world units, without changing what the game takes to be on screen.</summary>
    public Vector2 Shake { get; set; }

    public Matrix4x4 ViewProjection
    {
        get
        {
            Matrix4x4.Invert(Transform.Matrix, out var view);
            return view * Matrix4x4.CreateTranslation(Shake.X, Shake.Y, -Distance)
                * Matrix4x4.CreateScale(1 / HalfView.X, 1 / HalfView.Y, 1 / Distance);
        }
    }

    private Vector2 HalfView => new(OrthographicSize * Aspect, OrthographicSize);

    /// <summary>Looks down at a point, <paramref name="tilt"/> degrees below the horizon.</summary>
    public void LookAt(Vector3 focus, float tilt, float yaw = 0)
    {
        Transform.Rotation = Geometry.Euler(tilt, yaw, 0);
        Transform.Position = focus - Transform.Forward * Distance;
    }

    /// <summary>X and Y run 0 to 1 across the view from its bottom left; Z is the distance from the camera plane.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        ref readonly var axes = ref Transform.Matrix;
        var offset = new Vector4(point - axes.Translation, 0);
        var across = new Vector2(Vector4.Dot(offset, axes.X), Vector4.Dot(offset, axes.Y));
        return new Vector3(across / (2 * HalfView) + new Vector2(0.5f), Vector4.Dot(offset, axes.Z));
    }

    public Vector2 WorldToCanvas(Vector3 point) => (WorldToViewport(point).AsVector2() - new Vector2(0.5f)) * Canvas.Size;

    public Ray CanvasToRay(Vector2 point) =>
        new(Vector3.Transform(new Vector3(point / Canvas.Size * 2 * HalfView, 0), Transform.Matrix), Transform.Forward);

    protected override void OnEnable()
    {
        if (IsWatched)
        {
            World.Camera = this;
        }
    }

    protected override void OnDisable()
    {
        if (World.Camera == this)
        {
            World.Camera = null;
        }
    }
}
