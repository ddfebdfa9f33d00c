namespace Quillon.Engine.Physics;

/// <summary>Finds the smallest turn that takes one agent past the circles in its way.</summary>
internal sealed class Detour
{
    /// <summary>How far ahead an agent minds what stands in its way.</summary>
    public const float LookAhead = 0.6f;

    /// <summary>No turn wider than this, either way, is ever asked for.</summary>
    public const float WidestTurn = 4;

    private readonly List<(float From, float To)> _blocked = [];
    private Vector3 _forward;
    private Vector3 _right;

    /// <summary>Whether some circle rules out going straight on.</summary>
    public bool IsBlockedAhead { get; private set; }

    public void Begin(Vector3 forward)
    {
        _blocked.Clear();
        (_forward, _right, IsBlockedAhead) = (forward, new Vector3(forward.Z, 0, -forward.X), false);
    }

    /// <summary>Rules out the headings that would run into a circle within <paramref name="lookAhead"/>.</summary>
    public void Avoid(Vector3 offset, float radius, float lookAhead)
    {
        var distance = offset.Length();
        if (distance >= radius + lookAhead || distance == 0)
        {
            return;
        }

        // Close by, the tangents bound what is blocked. Further off it narrows to nothing, so the turn comes on smoothly.
        var beyondTangent = distance * distance - radius * radius - lookAhead * lookAhead;
        var half = beyondTangent <= 0
            ? MathF.Asin(Math.Min(1, radius / distance))
            : MathF.Acos(Math.Min(1, (beyondTangent + 2 * lookAhead * lookAhead) / (2 * distance * lookAhead)));
        var bearing = MathF.Atan2(Vector3.Dot(offset, _right), Vector3.Dot(offset, _forward));
        var (from, to) = (bearing - half, bearing + half);
        _blocked.Add((from, to));
        IsBlockedAhead |= from < 0 && 0 < to;

        // A wide turn comes round to headings that lie on the other side.
        if (from + MathF.Tau < WidestTurn)
        {
            _blocked.Add((from + MathF.Tau, to + MathF.Tau));
        }

        if (to - MathF.Tau > -WidestTurn)
        {
            _blocked.Add((from - MathF.Tau, to - MathF.Tau));
        }
    }

    /// <summary>The side with the smaller turn: 1 for right, -1 for left, 0 when straight on is clear.</summary>
    public int EasierSide() => !IsBlockedAhead ? 0 : Turn(1) <= Turn(-1) ? 1 : -1;

    /// <summary>The first clear heading on one side, if there is any within so many radians.</summary>
    public Vector3? Heading(int side, float widestTurn = WidestTurn)
    {
        var turn = Turn(side);
        return turn <= widestTurn ? _forward * MathF.Cos(turn) + _right * (side * MathF.Sin(turn)) : null;
    }

    private float Turn(int side)
    {
        var turn = 0f;
        for (var i = 0; i < _blocked.Count; i++)
        {
            var (from, to) = side > 0 ? _blocked[i] : (-_blocked[i].To, -_blocked[i].From);
            if (from < turn && turn < to)
            {
                // Clearing this one may run into one already passed, so look at them all again.
                (turn, i) = (to, -1);
            }
        }

        return turn;
    }
}
