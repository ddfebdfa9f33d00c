using System.Globalization;

namespace Quillon.Scripts.Battle;

/// <summary>The damage numbers over the field. There are only so many, so that a brawl stays readable.</summary>
public sealed class FloatingNumbers : Component
{
    public const int MostShown = 24;
    private const int MostTextsKept = 4096;

    // How far through its life a number must be before a newer one may take its place.
    private const float GivesWayAt = 0.6f;
    private const float GivesWayToCriticalAt = 0.35f;

    private const int SpotsTried = 8;
    private static readonly Vector2 Lift = new(0, 40);
    private static readonly Vector2 Elbows = new(95, 42);
    private static readonly Bounds Drift = new(new Vector2(-85, 45), new Vector2(85, 160));

    private readonly Queue<FloatingNumber> _oldestFirst = new(MostShown);
    private readonly Dictionary<long, string> _texts = [];

    /// <summary>Shows the damage at a point of the world as the nearest whole number, a half going to the even one.</summary>
    public static void Show(Vector3 position, float damage, bool isCritical, bool onPlayerSide)
    {
        var overlay = FieldOverlay.Current;
        var numbers = overlay.Entity.Find<FloatingNumbers>() ?? overlay.Entity.Add<FloatingNumbers>();
        if (numbers.Take(overlay, isCritical) is { } number)
        {
            var start = (overlay.World.Camera?.WorldToCanvas(position) ?? default) + Lift;
            number.Pop(start, numbers.ClearSpotAbove(start), numbers.TextOf(damage), isCritical, onPlayerSide);
        }
    }

    private FloatingNumber? Take(Canvas overlay, bool isCritical)
    {
        var isFull = _oldestFirst.Count == MostShown;
        var progress = _oldestFirst.TryPeek(out var oldest) ? oldest.Progress : 0;
        if (isFull && progress < (isCritical ? GivesWayToCriticalAt : GivesWayAt))
        {
            return null;
        }

        var number = isFull || progress >= 1 ? _oldestFirst.Dequeue() : FloatingNumber.Create(overlay);
        _oldestFirst.Enqueue(number);
        return number;
    }

    private Vector2 ClearSpotAbove(Vector2 start)
    {
        var (best, mostRoom) = (start, -1f);
        for (var tries = 0; tries < SpotsTried && mostRoom < 1; tries++)
        {
            var spot = start + Drift.Min + Drift.Size * new Vector2(World.CosmeticRandom.Value, World.CosmeticRandom.Value);
            var room = 1f;
            foreach (var other in _oldestFirst)
            {
                room = other.Shown ? Math.Min(room, ((other.Goal - spot) / Elbows).LengthSquared()) : room;
            }

            if (room > mostRoom)
            {
                (best, mostRoom) = (spot, room);
            }
        }

        return best;
    }

    private string TextOf(float damage)
    {
        if (_texts.Count == MostTextsKept)
        {
            _texts.Clear();
        }

        var whole = (long)MathF.Round(damage, MidpointRounding.ToEven);
        return _texts.TryGetValue(whole, out var text) ? text : _texts[whole] = whole.ToString(CultureInfo.InvariantCulture);
    }
}
