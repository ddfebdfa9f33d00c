/*
 * Turns the pointer's state into hover, scroll and click calls whenever Route runs, and lays out
 * the canvas trees in Arrange. HitTest finds the topmost blocking entity, from which the pressable
 * and the list are looked up. Hover runs first because Click reads Hovered, and Scroll runs before
 * Click so that a drag can clear Pressed before a release is taken for a click. Hovered, Pressed
 * and _list last between calls, so a press and its release can come frames apart.
 */
namespace Quillon.Engine.Interface;

/// <summary>The canvases of a world, bottom first, and the routing of the pointer to whatever lies on top.</summary>
public sealed class Desk
{
    /// <summary>How far a press may wander on a list before it is a drag and no longer a click.</summary>
    private const float DragThreshold = 20;

    private readonly List<Canvas> _canvases = [];
    private ScrollList? _list;
    private Vector2 _pressedAt;

    public IReadOnlyList<Canvas> Canvases => _canvases;

    internal Pressable? Hovered { get; private set; }
    internal Pressable? Pressed { get; private set; }

    /// <summary>The topmost entity that stops the pointer at a point of the canvas.</summary>
    public Entity? HitTest(Vector2 point)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(_canvases[i].Entity, default, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>What a click at this point would reach.</summary>
    public Pressable? PressableAt(Vector2 point) => PressableOf(HitTest(point));

    internal static bool IsInteractable(Entity? entity) =>
        entity is null || (entity.Find<Group>()?.Interactable != false && IsInteractable(entity.Parent));

    /// <summary>
    /// Goes in after the last canvas of equal or lower order, so among equals the newest lies on
    /// top. Orders 0 and 5 given another 0 become 0, 0, 5; when no order is as low, -1 + 1 inserts
    /// at the bottom.
    /// </summary>
    internal void Add(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void Arrange()
    {
        foreach (var canvas in _canvases)
        {
            Arrange(canvas.Entity);
        }
    }

    internal void Route(Pointer pointer)
    {
        try
        {
            var hit = HitTest(pointer.Position);
            Hover(PressableOf(hit));
            Scroll(pointer, hit);
            Click(pointer);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    /// <summary>
    /// A pressable that takes no input gives null, and the search does not go on to one above it.
    /// </summary>
    private static Pressable? PressableOf(Entity? hit) =>
        hit?.FindAbove<Pressable>() is { TakesInput: true } found ? found : null;

    private static Entity? HitTest(Entity entity, Bounds parent, Vector2 pointInParent)
    {
        // A rect scaled to zero has no inverse, so neither it nor its children can be hit.
        if (entity is not { IsLive: true, Rect: { } rect } || !Matrix3x2.Invert(rect.MatrixIn(parent), out var inward))
        {
            return null;
        }

        var bounds = rect.BoundsIn(parent);
        var point = Vector2.Transform(pointInParent, inward);
        var inside = bounds.Contains(point);
        // Children may stick out of their parent and still be hit, unless the parent clips.
        if (!inside && entity.Children.Count > 0 && entity.Find<Group>() is { Clips: true })
        {
            return null;
        }

        for (var i = entity.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(entity.Children[i], bounds, point) is { } hit)
            {
                return hit;
            }
        }

        return inside && Blocks(entity) ? entity : null;
    }

    private static bool Blocks(Entity entity) =>
        entity.Find<Graphic>() is { BlocksPointer: true }
        || entity.Find<Pressable>() is not null
        || entity.Find<ScrollList>() is not null;

    // Children first, so that a group which fits its content knows its size before its parent places it.
    private static void Arrange(Entity entity)
    {
        if (entity is { IsLive: true, Children.Count: > 0 })
        {
            for (var i = 0; i < entity.Children.Count; i++)
            {
                Arrange(entity.Children[i]);
            }

            entity.Find<Layout>()?.Arrange();
        }
    }

    private void Hover(Pressable? target)
    {
        if (target != Hovered)
        {
            var left = Hovered;
            // Set before the callbacks, so IsHovered is already up to date inside them.
            Hovered = target;
            (left is { IsRunning: true } ? left : null)?.OnPointerExit();
            target?.OnPointerEnter();
        }
    }

    private void Scroll(Pointer pointer, Entity? hit)
    {
        var list = IsInteractable(hit) ? hit?.FindAbove<ScrollList>() : null;
        list?.TurnWheel(pointer.Wheel);
        if (pointer.WasPressed)
        {
            (_list, _pressedAt) = (list, pointer.Position);
        }

        // Once dragged, a list keeps following even if the pointer comes back within the
        // threshold.
        if (_list is { IsRunning: true } && (_list.IsDragged || Vector2.Distance(pointer.Position, _pressedAt) > DragThreshold))
        {
            // Without this, letting go over the pressed element would click it after a drag.
            Pressed = null;
            _list.Drag(pointer.Position.Y - _pressedAt.Y);
        }

        if (pointer.WasReleased)
        {
            _list?.LetGo();
            _list = null;
        }
    }

    private void Click(Pointer pointer)
    {
        if (pointer.WasPressed)
        {
            Pressed = Hovered;
        }
        else if (pointer.WasReleased)
        {
            // A click counts only if the pointer is let go over the same pressable it went down
            // on.
            var clicked = Pressed == Hovered ? Pressed : null;
            Pressed = null;
            clicked?.OnClick();
        }
    }
}
