namespace Quillon.Engine.Physics;

/// <summary>An upright cylinder that triggers and queries can find. Its sizes are in world units, never scaled.</summary>
public class Collider : Component
{
    private const int UsualContacts = 4;

    private readonly List<Collider> _touching = new(UsualContacts);

    /// <summary>A trigger and a solid collider have met. Both are told, each of the other.</summary>
    public event Action<Collider>? Entered;

    /// <summary>They have parted, or the other one has been switched off.</summary>
    public event Action<Collider>? Exited;

    public float Radius { get; set; } = 0.5f;

    /// <summary>From the entity's position up. At 0 it is a ball: centred on the position, as tall as it is wide.</summary>
    public float Height { get; set; }

    /// <summary>A trigger reports the solid colliders it meets. Other triggers and queries pass through it.</summary>
    public bool IsTrigger { get; init; }

    public Layers Layer { get; set; } = Layers.Default;

    internal IReadOnlyList<Collider> Touching => _touching;

    /// <summary>Whether anything listens for its meetings and partings.</summary>
    internal bool IsHeard => Entered is not null || Exited is not null;

    /// <summary>The number of the last sweep of a trigger that touched this.</summary>
    internal int LastSweep { get; set; }

    internal Cylinder Volume => new(Transform.Position.Raised(Height / 2), Radius, Height > 0 ? Height / 2 : Radius);

    /// <summary>The nearest point in or on the collider.</summary>
    public virtual Vector3 ClosestPoint(Vector3 point) => Volume.ClosestPoint(point);

    /// <summary>The fraction of <paramref name="travel"/> after which a moving shape first touches this, if ever.</summary>
    internal virtual float? FirstTouch(Cylinder mover, Vector3 travel) => Volume.GrownBy(mover).Entry(mover.Centre, travel);

    // Each is on the other's list, so the shorter list says; a wide trigger may touch a crowd.
    internal bool Touches(Collider other) =>
        _touching.Count <= other._touching.Count ? _touching.Contains(other) : other._touching.Contains(this);

    // The solid hears first: a shot usually switches itself off on hearing, and the exit must not come before the entry.
    internal void Meet(Collider solid)
    {
        _touching.Add(solid);
        solid._touching.Add(this);
        solid.Entered?.Invoke(this);
        if (Touches(solid))
        {
            Entered?.Invoke(solid);
        }
    }

    internal void PartFrom(Collider other)
    {
        _touching.Remove(other);
        other._touching.Remove(this);
        other.ReportExit(this);
        ReportExit(other);
    }

    protected override void OnEnable() => World.Physics.Contacts.Add(this);

    protected override void OnDisable()
    {
        World.Physics.Contacts.Remove(this);
        while (_touching.Count > 0)
        {
            PartFrom(_touching[^1]);
        }
    }

    private void ReportExit(Collider other)
    {
        if (IsRunning && Entity.IsLive)
        {
            Exited?.Invoke(other);
        }
    }
}
