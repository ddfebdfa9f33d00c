using System.Globalization;

namespace Quillon.Scripts.Battle;

/// <summary>The damage numbers over the field. They are few and none covers another, so that a brawl stays readable.</summary>
public sealed class FloatingNumbers : Component
{
    public const int MostShown = 24;
    private const int MostTextsKept = 4096;

    // How far through its life a number must be before a newer one may take its place.
    private const float GivesWayAt = 0.5f;
    private const float GivesWayToCriticalAt = 0.2f;

    private static readonly Vector2 Lift = new(0, 95);
    private static readonly Vector2 Elbows = new(100, 48);

    // Where a number may stand, in elbows from just over its owner's head, nearest first.
    private static readonly Vector2[] Spots = [new(0, 0), new(0.55f, 1), new(-0.55f, 1), new(0, 2)];

    // Half the widest number, popped, so that no spot puts any of it past the edge of the screen.
    private static readonly Vector2 HalfNumber = new(110, 45);
    private static readonly Vector2 FarthestOrigin = Canvas.Size / 2 - HalfNumber - new Vector2(0.55f, 0) * Elbows;
    private static readonly Vector2 NearestOrigin = -Canvas.Size / 2 + HalfNumber + new Vector2(0.55f, 0) * Elbows;
    private static readonly Vector2 HighestRise = new(0, 2 * Elbows.Y);

    private readonly List<FloatingNumber> _numbers = new(MostShown);
    private readonly Dictionary<long, string> _texts = [];

    /// <summary>Shows the damage at a point of the world as the nearest whole number, a half going to the even one.</summary>
    public static void Show(Vector3 position, float damage, bool isCritical, bool onPlayerSide)
    {
        var overlay = FieldOverlay.Current;
        var numbers = overlay.Entity.Find<FloatingNumbers>() ?? overlay.Entity.Add<FloatingNumbers>();
        var origin = (overlay.World.Camera?.WorldToCanvas(position) ?? default) + Lift;
        var (spot, youngest) = numbers.StalestSpot(Vector2.Clamp(origin, NearestOrigin, FarthestOrigin - HighestRise));
        var givesWayAt = isCritical ? GivesWayToCriticalAt : GivesWayAt;
        if (youngest >= givesWayAt && numbers.Take(overlay, givesWayAt) is { } number)
        {
            numbers.Clear(spot);
            number.Pop(spot, numbers.TextOf(damage), isCritical, onPlayerSide);
        }
    }

    private static bool Covers(FloatingNumber number, Vector2 spot) =>
        Math.Abs(number.Spot.X - spot.X) < Elbows.X && Math.Abs(number.Spot.Y - spot.Y) < Elbows.Y - 1;

    /// <summary>The first spot that is free or, failing that, the one whose youngest number is nearest its end.</summary>
    private (Vector2 Spot, float Youngest) StalestSpot(Vector2 origin)
    {
        var best = (Spot: origin, Youngest: -1f);
        foreach (var offset in Spots)
        {
            var (spot, youngest) = (origin + offset * Elbows, 1f);
            foreach (var number in _numbers)
            {
                youngest = Covers(number, spot) ? Math.Min(youngest, number.Progress) : youngest;
            }

            best = youngest > best.Youngest ? (spot, youngest) : best;
        }

        return best;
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
