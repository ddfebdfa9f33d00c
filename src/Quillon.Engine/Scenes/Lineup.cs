namespace Quillon.Engine.Scenes;

/// <summary>An ordered set whose members may come and go while it is being run.</summary>
internal sealed class Lineup<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = [];
    private bool _running;

    public Dictionary<T, int>.KeyCollection Members => _slotOf.Keys;

    public void Add(T member)
    {
        // A lineup that nobody runs, such as the visuals of a game without a window, must not grow for ever.
        if (!_running && _slots.Count > 2 * _slotOf.Count)
        {
            CloseGaps();
        }

        if (_slotOf.TryAdd(member, _slots.Count))
        {
            _slots.Add(member);
        }
    }

    public void Remove(T member)
    {
        if (_slotOf.Remove(member, out var slot))
        {
            _slots[slot] = null;
        }
    }

    /// <summary>Runs those who were members at the start and still are. One that throws does not stop the rest.</summary>
    public void Run<TArgument>(TArgument argument, Action<T, TArgument> action)
    {
        if (_slotOf.Count == 0)
        {
            _slots.Clear();
        }

        _running = true;
        for (int i = 0, count = _slots.Count; i < count; i++)
        {
            try
            {
                if (_slots[i] is { } member)
                {
                    action(member, argument);
                }
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }

        _running = false;
    }

    private void CloseGaps()
    {
        _slots.RemoveAll(static member => member is null);
        for (var i = 0; i < _slots.Count; i++)
        {
            _slotOf[_slots[i]!] = i;
        }
    }
}
