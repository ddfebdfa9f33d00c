/*
 * Compares Grid.Find with a plain search through all the circles, for random circles and random
 * questions. Each round fills the grid and the list with the same circles, and the two answers
 * must agree in order as well as in content. The random source has a fixed seed, so a failure
 * comes back on the next run.
 */
namespace Quillon.Tests.Engine;

public class GridTests
{
    /// <summary>
    /// Touching works out its expected order from this same size, so the grid and the test must
    /// share it.
    /// </summary>
    private const float CellSize = 2;
    private const float Spread = 15;
    private const int Circles = 400;
    private const int Questions = 300;
    private const int EveryWide = 37;

    private readonly Grid<int> _grid = new(CellSize);
    private readonly List<(Vector3 Centre, float Radius)> _circles = [];
    private readonly List<int> _found = [];
    private readonly Random _random = new(3);

    [Theory]
    [InlineData(0.7f, 0)] // a crowd of equals
    [InlineData(0.7f, 3.2f)] // and a keep or two among them
    [InlineData(1.1f, 5)] // many a little wider than half a cell, and some far wider
    public void AFindMeetsEachTouchingCircleOnceRowByRowAndTheLatestFirstInACell(float usualRadius, float wideRadius)
    {
        // The second round uses the same grid after Clear, so anything left over from the first
        // would show as a wrong find.
        foreach (var round in new[] { "the first", "the second" })
        {
            _grid.Clear();
            _circles.Clear();
            for (var i = 0; i < Circles; i++)
            {
                // When wide circles are wanted, every 37th is one, from index 0 to 370, which
                // makes 11 of 400.
                var radius = i % EveryWide == 0 && wideRadius > 0 ? wideRadius : usualRadius * _random.NextSingle();
                _circles.Add((Spot(), radius));
                _grid.Add(i, _circles[i].Centre, radius);
            }

            List<string> wrong = [];
            for (var question = 0; question < Questions; question++)
            {
                var (centre, radius) = (Spot(), 4 * _random.NextSingle());
                // The list is never emptied here, so Find has to replace what the last question
                // left in it.
                _grid.Find(centre, radius, _found);
                if (!_found.SequenceEqual(Touching(centre, radius)))
                {
                    wrong.Add($"{round} round, near {centre} within {radius}: {string.Join(' ', _found)}");
                }
            }

            Assert.Empty(wrong);
        }
    }

    /// <summary>
    /// Circles touch when their distance on the ground is at most the sum of their radii; comparing
    /// squares avoids the root. Height plays no part. The order is by row along Z, then by cell
    /// along X, then the latest index first.
    /// </summary>
    private IEnumerable<int> Touching(Vector3 centre, float radius) =>
        Enumerable.Range(0, _circles.Count)
            .Where(i => Vector2.DistanceSquared(OnPlane(centre), OnPlane(_circles[i].Centre))
                <= (radius + _circles[i].Radius) * (radius + _circles[i].Radius))
            .OrderBy(i => Cell(_circles[i].Centre.Z))
            .ThenBy(i => Cell(_circles[i].Centre.X))
            .ThenByDescending(i => i);

    private static Vector2 OnPlane(Vector3 point) => new(point.X, point.Z);

    /// <summary>
    /// Floor matters below zero: -0.5 / 2 belongs in cell -1, but the cast alone would give 0.
    /// </summary>
    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>
    /// Heights vary from 0 to 3 to show that they make no difference to a find.
    /// </summary>
    private Vector3 Spot() => new(Coordinate(), 3 * _random.NextSingle(), Coordinate());

    /// <summary>
    /// Stretches 0 to 1 over -15 to 15, so the cells on both sides of zero are used.
    /// </summary>
    private float Coordinate() => Spread * (2 * _random.NextSingle() - 1);
}
