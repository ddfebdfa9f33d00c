namespace Quillon.Engine.Interface;

/// <summary>Calls back when it is pressed and let go. Its face sinks under the pointer and greys out when unusable.</summary>
public sealed class Button : Pressable
{
    private const float SinkDepth = 6;
    private const float PressedScale = 0.95f;
    private const float HoverScale = 1.03f;
    private const float Snappiness = 30;

    public event Action? Clicked;

    /// <summary>A child that holds the button's looks. The button moves and scales it.</summary>
    public Rect? Face { get; set; }

    /// <summary>Whether the face loses its colour while the button is not interactable.</summary>
    public bool GreysOut { get; set; } = true;

    protected internal override void OnClick() => Clicked?.Invoke();

    protected internal override void OnAnimate(float dt)
    {
        if (Face is not null)
        {
            var step = Math.Min(1, Snappiness * World.Time.UnscaledDelta);
            Face.Scale = Vector2.Lerp(Face.Scale, new Vector2(IsPressed ? PressedScale : IsHovered ? HoverScale : 1), step);
            Face.Position = Vector2.Lerp(Face.Position, new Vector2(0, IsPressed ? -SinkDepth : 0), step);
        }
    }
}
