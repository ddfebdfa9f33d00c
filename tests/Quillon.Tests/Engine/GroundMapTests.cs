/*
 * Checks GroundMap against a plain search. The test keeps the same transforms in _members and in
 * the map, at the same indices, and AskAround puts each question to both _map.Nearest and
 * NearestOfEveryone, which tries each member in turn. Between rounds the crowd lands, is halved,
 * moves by itself and moves with its parent. The map is told only of arrivals and removals, so it
 * has to notice movement from the transforms themselves.
 */
namespace Quillon.Tests.Engine;

public class GroundMapTests
{
    private const int Questions = 200;

    /// <summary>
    /// Zero must find nobody, since a member has to be nearer than the range. The square of
    /// float.MaxValue overflows to infinity, so that range takes in everyone.
    /// </summary>
    private static readonly float[] Ranges = [0, 0.5f, 1, 3.5f, 5, 14, 60, 1000, float.MaxValue];

    private readonly Headless _host = new();
    private readonly GroundMap _map = new();
    private readonly List<Transform> _members = [];
    private readonly Entity _squad = new("Squad");
    /// <summary>
    /// The fixed seed repeats the same crowd and questions on each run, so a failure can be
    /// reproduced.
    /// </summary>
    private readonly Random _random = new(7);

    [Theory]
    [InlineData(1, 12, 300)] // a lattice, where many stand equally near and many exactly at the edge of a range
    [InlineData(0, 15, 300)] // a battlefield's worth of ground
    [InlineData(0, 15, 20)] // a handful, some of whom are looked for one by one
    [InlineData(0, 400, 300)] // wider than the cells repeat, so strangers share a cell
    [InlineData(0.5f, 0.5f, 300)] // a heap on a few spots
    public void TheNearestIsTheFirstOfTheNearestInRangeHoweverTheCrowdMoves(float step, float spread, int crowd)
    {
        AskAround(step, spread, "before anyone landed");
        for (var i = 0; i < crowd; i++)
        {
            Add(step, spread);
        }

        AskAround(step, spread, "as they landed");
        for (var i = 0; i < crowd / 2; i++)
        {
            var index = _random.Next(_members.Count);
            _map.RemoveAt(index);
            // Both lists must lose the same index, because answers are compared as indices and
            // later members shift down by one.
            _members.RemoveAt(index);
        }

        AskAround(step, spread, "after half were removed");
        foreach (var member in _members.Where((_, i) => i % 3 == 0))
        {
            member.Position = Spot(step, spread);
        }

        AskAround(step, spread, "after some moved");
        // About half the members are children of the squad, so this moves them without setting
        // their own positions.
        _squad.Transform.Position += new Vector3(step + 1, 0, -step);
        AskAround(step, spread, "after the squad moved");
        Add(step, spread);
        // The first and the last member now share a spot, and the tie must go to index 0.
        _members[0].Position = _members[^1].Position;
        AskAround(step, spread, "after one came and the first joined it");
    }

    private void Add(float step, float spread)
    {
        var parent = _random.Next(2) == 0 ? _squad : null;
        var member = new Entity("Fighter", parent).Transform;
        member.Position = Spot(step, spread);
        _map.Add(member);
        _members.Add(member);
    }

    private void AskAround(float step, float spread, string when)
    {
        List<string> wrong = [];
        for (var question = 0; question < Questions; question++)
        {
            var point = question % 4 == 0 && _members.Count > 0
                ? _members[_random.Next(_members.Count)].Position
                : Spot(step, spread);
            foreach (var range in Ranges)
            {
                var (expected, actual) = (NearestOfEveryone(point, range), _map.Nearest(point, range));
                if (expected != actual)
                {
                    wrong.Add($"{when}, from {point} within {range}: {actual} and not {expected}");
                }
            }
        }

        Assert.Empty(wrong);
    }

    private int? NearestOfEveryone(Vector3 point, float range)
    {
        int? nearest = null;
        // Height is ignored, and the strict comparison below leaves out a member exactly at the
        // range and keeps the lowest index among equals.
        var least = range * range;
        for (var i = 0; i < _members.Count; i++)
        {
            var across = _members[i].Matrix.Translation.X - point.X;
            var along = _members[i].Matrix.Translation.Z - point.Z;
            if (across * across + along * along < least)
            {
                (nearest, least) = (i, across * across + along * along);
            }
        }

        return nearest;
    }

    private Vector3 Spot(float step, float spread) =>
        new(Coordinate(step, spread), _random.NextSingle(), Coordinate(step, spread));

    private float Coordinate(float step, float spread)
    {
        var coordinate = spread * (2 * _random.NextSingle() - 1);
        // Rounding to multiples of step creates exact ties: step 0.5 with spread 0.5 leaves only
        // -0.5, 0 and 0.5 on each axis, nine spots in all.
        return step > 0 ? MathF.Round(coordinate / step) * step : coordinate;
    }
}
