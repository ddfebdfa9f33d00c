using System.Collections;

namespace Quillon.Scripts.GameEntities;

/// <summary>
/// The living fighters of one side, in the order they landed. Ranges are measured on the ground and exclude their edge.
/// Every answer is a list of its own, so those in it may die while it is being gone through.
/// </summary>
public sealed class Side : IReadOnlyList<HumanBase>
{
    private readonly List<HumanBase> _fighters = [];

    public int Count => _fighters.Count;

    public HumanBase this[int index] => _fighters[index];

    public void Add(HumanBase fighter) => _fighters.Add(fighter);

    public void Remove(HumanBase fighter) => _fighters.Remove(fighter);

    /// <summary>The nearest in range; of two as near, the one that landed first.</summary>
    public HumanBase? FindClosest(Vector3 position, float range)
    {
        HumanBase? closest = null;
        var least = range * range;
        foreach (var fighter in _fighters)
        {
            var distance = Geometry.GroundDistanceSquared(position, fighter.Position);
            if (distance < least)
            {
                (closest, least) = (fighter, distance);
            }
        }

        return closest;
    }

    public List<HumanBase> InRange(Vector3 position, float range)
    {
        List<HumanBase> found = [];
        foreach (var fighter in _fighters)
        {
            if (Geometry.GroundDistanceSquared(position, fighter.Position) < range * range)
            {
                found.Add(fighter);
            }
        }

        return found;
    }

    /// <summary>At most <paramref name="number"/> of those in range, nearest first. Here a flyer's height counts.</summary>
    public List<HumanBase> InRange(Vector3 position, float range, int number) =>
        [.. InRange(position, range).OrderBy(fighter => Vector3.DistanceSquared(position.OnGround(), fighter.Position)).Take(number)];

    public IEnumerator<HumanBase> GetEnumerator() => _fighters.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
