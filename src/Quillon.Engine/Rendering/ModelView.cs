namespace Quillon.Engine.Rendering;

/// <summary>Shows a model and its blob shadow, posed by the entity's <see cref="Animator"/> if it has one.</summary>
public sealed class ModelView(Model model) : Visual
{
    private const float FlashSeconds = 0.14f;
    private const float FlashStrength = 0.75f;
    private const float ShadowSpread = 2.9f;
    private static readonly Color ShadowColor = new(0.08f, 0.1f, 0.2f, 0.42f);

    private Animator? _animator;
    private float _flashEnds;

    /// <summary>Can be swapped for another tier of the same model at any time.</summary>
    public Model Model { get; set; } = model;

    /// <summary>Pulls every colour toward this one by its opacity.</summary>
    public Color Tint { get; set; }

    /// <summary>Lights the model up white for a moment.</summary>
    public void Flash() => _flashEnds = World.Time.Now + FlashSeconds;

    public override void Describe(DrawList list)
    {
        Span<JointPose> pose = stackalloc JointPose[_animator is null ? 0 : Model.Joints.Length];
        _animator?.Sample(pose);
        var flash = (_flashEnds - World.Time.Now) / FlashSeconds;
        Model.Describe(list, Transform.Matrix, pose, flash > 0 ? Color.White.WithAlpha(flash * FlashStrength) : Tint);

        if (Model.Radius > 0)
        {
            var poseScale = pose.IsEmpty ? 1 : Math.Min(1, pose[0].Size.X);
            var width = Model.Radius * ShadowSpread * Transform.Matrix.X.Length() * poseScale;
            var underfoot = Transform.Position.OnGround();
            list.Add(Shape.Puff, Surface.Decal, underfoot, Quaternion.Identity, new Vector3(width), ShadowColor);
        }
    }

    protected override void OnEnable()
    {
        _flashEnds = 0;
        Tint = default;
    }

    internal void Attach(Animator animator) => _animator = animator;
}
