namespace Quillon.Engine.Interface;

/// <summary>
/// The mouse or a finger, in canvas units from the centre. Events queue up and a frame takes at most one press or release,
/// so a click that is over in an instant is still held for a frame.
/// </summary>
public sealed class Pointer
{
    private readonly Queue<(Vector2 Position, bool? Down, float Wheel)> _events = new();

    /// <summary>Starts off the canvas, until the pointer is first seen.</summary>
    public Vector2 Position { get; private set; } = Canvas.Size;

    public bool IsHeld { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public void Move(Vector2 position) => _events.Enqueue((position, null, 0));

    public void Press(Vector2 position) => _events.Enqueue((position, true, 0));

    public void Release(Vector2 position) => _events.Enqueue((position, false, 0));

    public void TurnWheel(Vector2 position, float notches) => _events.Enqueue((position, null, notches));

    /// <summary>Forgets what is queued and lets go beside the canvas, where nothing is clicked and no list is scrolled.</summary>
    public void Cancel()
    {
        _events.Clear();
        Release(Position with { X = Canvas.Width });
    }

    internal void BeginFrame()
    {
        (WasPressed, WasReleased, Wheel) = (false, false, 0);
        while (_events.TryDequeue(out var next))
        {
            Position = next.Position;
            Wheel += next.Wheel;
            if (next.Down is { } down && down != IsHeld)
            {
                (IsHeld, WasPressed, WasReleased) = (down, down, !down);
                return;
            }
        }
    }
}
