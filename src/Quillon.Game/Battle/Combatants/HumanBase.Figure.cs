/*
 * Builds a fighter from two child entities: an unseen proxy that carries the steering agent, and a
 * model that carries the view, collider and animator. OnCreate wires them up, and SetModel fits
 * their sizes to the loaded model. Position and the aim points are read from the model, not the
 * proxy, so they trail the steering.
 */
using Quillon.Scripts.Battle;

namespace Quillon.Scripts.GameEntities;

// The figure: what a fighter is built of, and the points on it that others stand by and aim at.
public abstract partial class HumanBase
{
    private const float NumberHeight = 1;

    private ModelView _view = null!;

    public Transform model { get; private set; } = null!;
    public Transform proxy { get; private set; } = null!;
    public SteeringAgent boidsAgent { get; private set; } = null!;
    public Animator animator { get; private set; } = null!;
    public Collider collider { get; private set; } = null!;

    /// <summary>Where it stands, for every range and every aim.</summary>
    public Vector3 Position => model.Matrix.Translation;

    /// <summary>Where shots at it are aimed.</summary>
    public Vector3 body => PointOf("body");

    public Vector3 firePoint => PointOf("firePoint");

    public override void FloatingDamage(float damage, bool isCritical)
    {
        FloatingNumbers.Show(Position.Raised(NumberHeight), damage, isCritical, onPlayerSide: Entity.Tag == Tags.Player);
        // A hit of zero still shows its number, but does not flash the figure.
        if (damage > 0)
        {
            _view.Flash();
        }
    }

    protected override void OnCreate()
    {
        _rigid = Entity.Add(new Body { UsesGravity = true });
        _rigid.Landed += Land;

        proxy = new Entity("Proxy", Entity).Transform;
        // Stays off until AddToList on landing, except that DropIn turns an immovable one on at
        // once.
        boidsAgent = proxy.Entity.Add(new SteeringAgent { Enabled = false });

        model = new Entity("Model", Entity).Transform;
        _view = model.Entity.AddModel(figure);
        _humanDummy = model.Entity.Add<HumanDummy>();
        collider = model.Entity.Add(new Collider { Layer = Layers.Figure, Enabled = false });
        animator = model.Entity.Get<Animator>();
        animator.EventRaised += OnCue;
        SetModel(figure);
        // Comes after SetModel, since it takes the scale of the model just loaded; a later
        // SetModel does not change it.
        Auras = new Auras(model.Entity, _view.Model.Scale);
    }

    protected void SetModel(string name)
    {
        _view.Model = Model.Load(World.Content, name);
        boidsAgent.Radius = collider.Radius = _view.Model.Radius;
        // The body socket ends up at half the height: a socket at 0.9 gives 1.8.
        collider.Height = 2 * _view.Model.Socket("body").Y;
    }

    protected Vector3 PointOf(string socket) => Vector3.Transform(_view.Model.Socket(socket), model.Matrix);
}
