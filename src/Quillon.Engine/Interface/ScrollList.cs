namespace Quillon.Engine.Interface;

/// <summary>A clipped window on taller content, scrolled by drag and wheel, which coasts when it is let go.</summary>
public sealed class ScrollList : Element
{
    private const float WheelStep = 150;
    private const float Friction = 5;

    private float _dragStart;
    private float _lastOffset;
    private float _velocity;

    private ScrollList(Rect content) => Content = content;

    /// <summary>Hangs from the top of the window. Give it a height, or a <see cref="Layout"/> that fits it.</summary>
    public Rect Content { get; }

    /// <summary>How far down the content the window is.</summary>
    public float Offset
    {
        get => Content.Position.Y;
        set => Content.Position = new Vector2(0, Math.Clamp(value, 0, MaxOffset));
    }

    public float MaxOffset => Math.Max(0, Content.Size.Y - Rect.Bounds.Size.Y);

    internal bool IsDragged { get; private set; }

    public static ScrollList Create(string name, Element parent)
    {
        var window = Rect.Create(name, parent);
        window.Entity.Add(new Group { Clips = true });
        var content = Rect.Create("Content", window);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        return window.Entity.Add(new ScrollList(content));
    }

    internal void TurnWheel(float notches) => Offset -= notches * WheelStep;

    internal void Drag(float distance)
    {
        if (!IsDragged)
        {
            (IsDragged, _dragStart) = (true, Offset);
        }

        Offset = _dragStart + distance;
    }

    internal void LetGo() => IsDragged = false;

    protected internal override void OnAnimate(float dt)
    {
        var seconds = World.Time.UnscaledDelta;
        if (IsDragged && seconds > 0)
        {
            _velocity = float.Lerp(_velocity, (Offset - _lastOffset) / seconds, 0.5f);
        }
        else
        {
            _velocity *= World.Pointer.IsHeld ? 0 : MathF.Exp(-Friction * seconds);
            Offset += _velocity * seconds;
        }

        _lastOffset = Offset;
    }

    protected override void OnDisable() => (IsDragged, _velocity) = (false, 0);
}
