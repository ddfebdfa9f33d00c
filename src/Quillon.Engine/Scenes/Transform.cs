namespace Quillon.Engine.Scenes;

/// <summary>Where an entity stands in the 3D world.</summary>
public sealed class Transform
{
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;
    private Matrix4x4 _matrix;
    private bool _stale = true;

    internal Transform(Entity entity) => Entity = entity;

    /// <summary>Raised by the first change, here or in an ancestor, since <see cref="Matrix"/> was last read.</summary>
    public event Action? Moved;

    public Entity Entity { get; }

    public Vector3 LocalPosition
    {
        get => _position;
        set => Change(ref _position, value);
    }

    public Quaternion LocalRotation
    {
        get => _rotation;
        set => Change(ref _rotation, value);
    }

    public Vector3 LocalScale
    {
        get => _scale;
        set => Change(ref _scale, value);
    }

    public Vector3 Position
    {
        get => Parent is { } parent ? Vector3.Transform(_position, parent.Matrix) : _position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * _rotation : _rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From this entity's space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (_stale)
            {
                var local = Geometry.Placement(_position, _rotation, _scale);
                _matrix = Parent is { } parent ? local * parent.Matrix : local;
                _stale = false;
            }

            return ref _matrix;
        }
    }

    // Kept by the entity as it moves in the hierarchy, since placements are passed up and changes down this way all the time.
    internal Transform? Parent { get; set; }
    internal List<Transform> Children { get; } = [];

    /// <summary>Turns to face along a direction. A zero direction changes nothing.</summary>
    public void Face(Vector3 direction)
    {
        if (direction != Vector3.Zero)
        {
            Rotation = Geometry.LookRotation(direction);
        }
    }

    /// <summary>Turns part of the way toward a direction.</summary>
    public void TurnToward(Vector3 direction, float amount)
    {
        if (direction != Vector3.Zero)
        {
            Rotation = Quaternion.Lerp(Rotation, Geometry.LookRotation(direction), Math.Clamp(amount, 0, 1));
        }
    }

    internal void Invalidate()
    {
        // Whatever hangs below a stale transform is stale already.
        if (_stale)
        {
            return;
        }

        _stale = true;
        Moved?.Invoke();
        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].Invalidate();
        }
    }

    private void Change<T>(ref T part, T value)
    {
        part = value;
        Invalidate();
    }

    private Vector3 ToLocal(Vector3 point)
    {
        var inParent = Parent?.ToLocal(point) ?? point;
        return Vector3.Transform(inParent - _position, Quaternion.Conjugate(_rotation)) / _scale;
    }
}
