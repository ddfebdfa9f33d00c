using System.Collections;

namespace Quillon.Scripts.GameEntities;

/// <summary>
/// The living fighters of one side, in the order they landed. Ranges are measured on the ground and exclude their edge.
/// Every answer is a list of its own, so those in it may die while it is being gone through.
/// </summary>
public sealed class Side : IReadOnlyList<HumanBase>
{
    private readonly List<HumanBase> _fighters = [];
    private readonly GroundMap _map = new();

    public int Count => _fighters.Count;

    public HumanBase this[int index] => _fighters[index];

    public void Add(HumanBase fighter)
    {
        _fighters.Add(fighter);
        _map.Add(fighter.model);
    }

    public void Remove(HumanBase fighter)
    {
        if (_fighters.IndexOf(fighter) is >= 0 and var index)
        {
            _fighters.RemoveAt(index);
            _map.RemoveAt(index);
        }
    }

    /// <summary>The nearest in range; of two as near, the one that landed first.</summary>
    public HumanBase? FindClosest(Vector3 position, float range) =>
        _map.Nearest(position, range) is { } index ? _fighters[index] : null;

    public List<HumanBase> InRange(Vector3 position, float range)
    {
        List<HumanBase> found = [];
        var distances = _map.SquaredDistancesFrom(position);
        for (var i = 0; i < distances.Length; i++)
        {
            if (distances[i] < range * range)
            {
                found.Add(_fighters[i]);
            }
        }

        return found;
    }

    /// <summary>At most <paramref name="number"/> of those in range, nearest first. Here a flyer's height counts.</summary>
    public List<HumanBase> InRange(Vector3 position, float range, int number) =>
        [.. InRange(position, range)
            .OrderBy(fighter => Vector3.DistanceSquared(position.OnGround(), fighter.Position))
            .Take(number)];

    public IEnumerator<HumanBase> GetEnumerator() => _fighters.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
