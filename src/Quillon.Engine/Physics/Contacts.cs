namespace Quillon.Engine.Physics;

/// <summary>Keeps the running colliders, and tells triggers and solids when they meet and part.</summary>
internal sealed class Contacts
{
    private const float CellSize = 4;

    private readonly Lineup<Collider> _triggers = new();
    private readonly Lineup<Collider> _solids = new();
    private readonly Grid<Collider> _grid = new(CellSize);

    // A trigger that nobody hears need only meet the solids that somebody hears: a patch of fire in a crowd touches dozens.
    private readonly Grid<Collider> _heardGrid = new(CellSize);
    private readonly List<Collider> _nearby = [];
    private readonly List<Touch> _touches = [];

    // Each sweep has a number, and marks the solids that it touches with it.
    private int _sweeps;

    private readonly record struct Touch(Collider Solid, float Fraction);

    public GroundCollider? Ground { get; private set; }

    public Dictionary<Collider, int>.KeyCollection Solids => _solids.Members;

    public void Add(Collider collider)
    {
        (collider.IsTrigger ? _triggers : _solids).Add(collider);
        Ground = collider as GroundCollider ?? Ground;
    }

    public void Remove(Collider collider)
    {
        (collider.IsTrigger ? _triggers : _solids).Remove(collider);
        if (collider == Ground)
        {
            Ground = Solids.OfType<GroundCollider>().FirstOrDefault();
        }
    }

    public void Step()
    {
        if (_triggers.Members.Count == 0)
        {
            return;
        }

        _grid.Clear();
        _heardGrid.Clear();
        foreach (var solid in Solids)
        {
            if (solid is not GroundCollider)
            {
                var centre = solid.Transform.Position;
                _grid.Add(solid, centre, solid.Radius);
                if (solid.IsHeard)
                {
                    _heardGrid.Add(solid, centre, solid.Radius);
                }
            }
        }

        _triggers.Run(this, static (trigger, contacts) => contacts.Sweep(trigger));
    }

    private void Sweep(Collider trigger)
    {
        var travel = trigger.Entity.Find<Body>()?.Travel ?? Vector3.Zero;
        var life = trigger.Entity.Life;
        FindTouches(trigger.Volume, travel, trigger.IsHeard);

        // Parting takes a whole step without a touch, so a target that follows a piercing shot is not hit twice.
        for (var i = trigger.Touching.Count - 1; i >= 0; i--)
        {
            if (i < trigger.Touching.Count && !WasTouched(trigger.Touching[i]))
            {
                trigger.PartFrom(trigger.Touching[i]);
            }
        }

        foreach (var (solid, fraction) in _touches)
        {
            if (IsSameLife(trigger, life) && solid.IsRunning && !trigger.Touches(solid))
            {
                var overshoot = travel * (1 - fraction);
                trigger.Transform.Position -= overshoot;
                trigger.Meet(solid);
                if (IsSameLife(trigger, life))
                {
                    trigger.Transform.Position += overshoot;
                }
            }
        }
    }

    // A pool may hand a spent shot straight out again, from inside the very call that reports its hit.
    private static bool IsSameLife(Collider trigger, int life) => trigger.IsRunning && trigger.Entity.Life == life;

    private void FindTouches(Cylinder end, Vector3 travel, bool heard)
    {
        var start = end with { Centre = end.Centre - travel };
        (heard ? _grid : _heardGrid).Find(end.Centre - travel / 2, end.Radius + travel.Length() / 2, _nearby);
        if (Ground is not null && (heard || Ground.IsHeard))
        {
            _nearby.Add(Ground);
        }

        _touches.Clear();
        _sweeps++;
        foreach (var solid in _nearby)
        {
            if (solid.FirstTouch(start, travel) is { } fraction)
            {
                _touches.Add(new Touch(solid, fraction));
                solid.LastSweep = _sweeps;
            }
        }

        // A trigger that stands still touches everything at once, and would be sorted for nothing.
        if (!IsInOrder(_touches))
        {
            _touches.Sort(static (a, b) => a.Fraction.CompareTo(b.Fraction));
        }
    }

    private static bool IsInOrder(List<Touch> touches)
    {
        for (var i = 1; i < touches.Count; i++)
        {
            if (touches[i].Fraction < touches[i - 1].Fraction)
            {
                return false;
            }
        }

        return true;
    }

    private bool WasTouched(Collider solid) => solid.LastSweep == _sweeps;
}
