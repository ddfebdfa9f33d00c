using System.Globalization;

namespace Quillon.Scripts.Battle;

/// <summary>
/// The damage numbers over the field. They are few, none covers another, and none covers the interface's labels, bars and
/// buttons, so that a brawl stays readable and so does the keep's health beside it.
/// </summary>
public sealed class FloatingNumbers : Component
{
    public const int MostShown = 24;
    private const int MostTextsKept = 4096;

    // How far through its life a number must be before a newer one may take its place.
    private const float GivesWayAt = 0.5f;
    private const float GivesWayToCriticalAt = 0.2f;

    // How many spots are tried in stepping a number out from under the interface.
    private const int MostTries = 64;

    // A hair more than touching, so that a spot stepped out to the edge of a box is clear of it.
    private const float Gap = 1;

    private static readonly Vector2 Lift = new(0, 95);
    private static readonly Vector2 Elbows = new(100, 48);

    // Where a number may stand, in elbows from just over its owner's head, nearest first.
    private static readonly Vector2[] Spots = [new(0, 0), new(0.55f, 1), new(-0.55f, 1), new(0, 2)];

    // Half the widest number, popped, so that no spot puts any of it past the edge of the screen.
    private static readonly Vector2 HalfNumber = new(110, 45);
    private static readonly Vector2 FarthestOrigin = Canvas.Size / 2 - HalfNumber - new Vector2(0.55f, 0) * Elbows;
    private static readonly Vector2 NearestOrigin = -Canvas.Size / 2 + HalfNumber + new Vector2(0.55f, 0) * Elbows;
    private static readonly Vector2 HighestRise = new(0, 2 * Elbows.Y);

    // How far from the centre a spot may lie, with all of its number on the screen.
    private static readonly Vector2 Screen = Canvas.Size / 2 - HalfNumber;

    private readonly List<FloatingNumber> _numbers = new(MostShown);
    private readonly Dictionary<long, string> _texts = [];
    private readonly Vector2[] _tries = new Vector2[MostTries];
    private readonly List<Bounds> _keepOut = [];

    /// <summary>Shows the damage at a point of the world as the nearest whole number, a half going to the even one.</summary>
    public static void Show(Vector3 position, float damage, bool isCritical, bool onPlayerSide)
    {
        var overlay = FieldOverlay.Current;
        var numbers = overlay.Entity.Find<FloatingNumbers>() ?? overlay.Entity.Add<FloatingNumbers>();
        var origin = (overlay.World.Camera?.WorldToCanvas(position) ?? default) + Lift;
        var text = numbers.TextOf(damage);
        numbers.KeepOut(ClearOfNumbers.Showing(overlay.World), FloatingNumber.HalfSize(text, isCritical));
        var (spot, youngest) = numbers.StalestSpot(Vector2.Clamp(origin, NearestOrigin, FarthestOrigin - HighestRise));
        var givesWayAt = isCritical ? GivesWayToCriticalAt : GivesWayAt;
        if (youngest >= givesWayAt && numbers.Take(overlay, givesWayAt) is { } number)
        {
            numbers.Clear(spot);
            number.Pop(spot, text, isCritical, onPlayerSide);
        }
    }

    private static bool Covers(FloatingNumber number, Vector2 spot) =>
        Math.Abs(number.Spot.X - spot.X) < Elbows.X && Math.Abs(number.Spot.Y - spot.Y) < Elbows.Y - 1;

    /// <summary>The first spot that is free or, failing that, the one whose youngest number is nearest its end.</summary>
    private (Vector2 Spot, float Youngest) StalestSpot(Vector2 origin)
    {
        // Numbers pushed down from under the top of the screen stack downwards, and all others upwards.
        var cleared = OutOfTheWay(origin);
        var stacking = cleared.Y < origin.Y ? new Vector2(1, -1) : Vector2.One;
        var best = (Spot: cleared, Youngest: -1f);
        foreach (var offset in Spots)
        {
            var (spot, youngest) = (OutOfTheWay(Vector2.Clamp(cleared + offset * stacking * Elbows, -Screen, Screen)), 1f);
            foreach (var number in _numbers)
            {
                youngest = Covers(number, spot) ? Math.Min(youngest, number.Progress) : youngest;
            }

            best = youngest > best.Youngest ? (spot, youngest) : best;
        }

        return best;
    }

    /// <summary>The boxes that a number must keep out of, each grown by as much of this number as could reach into it.</summary>
    private void KeepOut(List<ClearOfNumbers> showing, Vector2 half)
    {
        _keepOut.Clear();
        foreach (var widget in showing)
        {
            var box = widget.Box;
            _keepOut.Add(new Bounds(box.Min - half - new Vector2(Gap), box.Max + half + FloatingNumber.Rise + new Vector2(Gap)));
        }
    }

    /// <summary>
    /// The nearest spot to this one where the whole number, as it pops and rises, stays on the screen and off the interface,
    /// found by stepping out of each box in the way, and out of any box that such a step lands in.
    /// </summary>
    private Vector2 OutOfTheWay(Vector2 spot)
    {
        var (best, nearest, count) = (spot, float.MaxValue, 1);
        _tries[0] = spot;
        for (var i = 0; i < count; i++)
        {
            var at = _tries[i];
            if (BoxUnder(at) is not { } box)
            {
                var distance = Vector2.DistanceSquared(at, spot);
                (best, nearest) = distance < nearest ? (at, distance) : (best, nearest);
                continue;
            }

            ReadOnlySpan<Vector2> steps =
                [new(at.X, box.Max.Y), new(at.X, box.Min.Y), new(box.Min.X, at.Y), new(box.Max.X, at.Y)];
            foreach (var step in steps)
            {
                if (count < MostTries && Math.Abs(step.X) <= Screen.X && Math.Abs(step.Y) <= Screen.Y)
                {
                    _tries[count++] = step;
                }
            }
        }

        return best;
    }

    private Bounds? BoxUnder(Vector2 spot)
    {
        foreach (var box in _keepOut)
        {
            if (spot.X > box.Min.X && spot.X < box.Max.X && spot.Y > box.Min.Y && spot.Y < box.Max.Y)
            {
                return box;
            }
        }

        return null;
    }

    private FloatingNumber? Take(Canvas overlay, float givesWayAt)
    {
        FloatingNumber? oldest = null;
        foreach (var number in _numbers)
        {
            oldest = oldest is null || number.Progress > oldest.Progress ? number : oldest;
        }

        if (oldest is not { Progress: >= 1 } && _numbers.Count < MostShown)
        {
            _numbers.Add(FloatingNumber.Create(overlay));
            return _numbers[^1];
        }

        return oldest?.Progress >= givesWayAt ? oldest : null;
    }

    private void Clear(Vector2 spot)
    {
        foreach (var number in _numbers)
        {
            if (Covers(number, spot))
            {
                number.Retire();
            }
        }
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
