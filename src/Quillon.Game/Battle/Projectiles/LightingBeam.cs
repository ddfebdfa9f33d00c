/*
 * Draws a line between two transforms and reads their positions anew on each animation step, so it
 * follows them as they move. Transient counts down its life and returns it to the pool.
 */
namespace Quillon.Scripts.GameEntities.Bullet;

/// <summary>A beam that joins two things, wherever they go. It is only for show.</summary>
public sealed class LightingBeam : Transient
{
    public BeamStyle style;
    public Color color = Color.White;
    public float width = 0.3f;

    private BeamView _line = null!;
    private Transform _start = null!;
    private Transform _end = null!;
    private Vector3 _startOffset;
    private Vector3 _endOffset;

    public void SetDuration(float duration) => CurrentLifeTime = duration;

    public void SetLineRenderer(Transform start, Vector3 startOffset, Transform end, Vector3 endOffset)
    {
        (_start, _startOffset, _end, _endOffset) = (start, startOffset, end, endOffset);
        Stretch();
    }

    protected override void OnCreate() => _line = Entity.Add(new BeamView { Style = style, Color = color, Width = width });

    protected override void OnEnable()
    {
        // Resets the life to lifeTime, so SetDuration only counts when called after the spawn.
        base.OnEnable();
        // Both ends rest on the beam itself until the caller names others, so a reused beam
        // doesn't reach for its former ends.
        SetLineRenderer(Transform, Vector3.Zero, Transform, Vector3.Zero);
    }

    protected override void OnAnimate(float dt) => Stretch();

    private void Stretch() => (_line.From, _line.To) = (_start.Position + _startOffset, _end.Position + _endOffset);
}
