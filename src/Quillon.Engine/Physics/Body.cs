namespace Quillon.Engine.Physics;

/// <summary>Carries its entity along. It stops on the ground, unless the entity is a trigger; nothing else stops it.</summary>
public sealed class Body : Component
{
    private Vector3 _firstVelocity;
    private bool _resting;

    /// <summary>The body has come down on the ground, whose collider this passes.</summary>
    public event Action<Collider>? Landed;

    /// <summary>Switching the body off puts this back to what it was built with, so that a pooled one starts afresh.</summary>
    public Vector3 Velocity { get; set; }

    public bool UsesGravity { get; set; }

    /// <summary>A kinematic body stays wherever it is put.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>How far the latest step carried it. Being put somewhere is not travel, and hits nothing on the way.</summary>
    internal Vector3 Travel { get; private set; }

    internal void Step(float dt)
    {
        if (IsKinematic)
        {
            (Travel, _resting) = (Vector3.Zero, false);
            return;
        }

        // The mean of the two velocities follows the true arc, so a lob comes down where it was aimed.
        var before = Velocity;
        Velocity = UsesGravity ? before.Raised(-PhysicsWorld.Gravity * dt) : before;
        Travel = (before + Velocity) * (dt / 2);
        Transform.Position += Travel;
        StopOnGround();
    }

    protected override void OnCreate() => _firstVelocity = Velocity;

    protected override void OnEnable() => World.Physics.Bodies.Add(this);

    protected override void OnDisable()
    {
        World.Physics.Bodies.Remove(this);
        (Velocity, Travel, _resting) = (_firstVelocity, Vector3.Zero, false);
    }

    private void StopOnGround()
    {
        if (Transform.Position.Y > 0
            || World.Physics.Contacts.Ground is not { } ground
            || Entity.Find<Collider>() is { IsTrigger: true })
        {
            _resting = false;
            return;
        }

        Transform.Position = Transform.Position.OnGround();
        Velocity = Vector3.Zero;
        if (!_resting)
        {
            _resting = true;
            Landed?.Invoke(ground);
        }
    }
}
