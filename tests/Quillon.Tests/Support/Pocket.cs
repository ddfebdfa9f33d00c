namespace Quillon.Tests.Support;

/// <summary>
/// Rocks at the edge of the lane, where a rat and then a crab were found standing for good: every gap out of the pocket they
/// make round <see cref="Inside"/> is too narrow for a monster.
/// </summary>
public static class Pocket
{
    public static readonly Vector3 Inside = new(-9.487f, 0, 30.0094f);

    public static readonly (Vector3 Centre, float Radius)[] Rocks =
        [(new(-8.4f, 0, 29), 0.5f), (new(-9.6f, 0, 31.6f), 0.88f), (new(-10.546f, 0, 28.936f), 0.78f),
         (new(-12.1f, 0, 28.8f), 0.78f), (new(-13.654f, 0, 28.664f), 0.78f), (new(-8, 0, 34.6f), 0.9f)];

    /// <summary>Puts the rocks into the current world.</summary>
    public static void Build()
    {
        foreach (var (centre, radius) in Rocks)
        {
            new Entity("Rock").Add(new Obstacle { Radius = radius }).Transform.Position = centre;
        }
    }
}
