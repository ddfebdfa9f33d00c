/*
 * Splits the monster kinds into groups of nine and saves three contact sheets for each group: its
 * tiers, the same tiers as bosses, and the motions of its highest tier.
 */
namespace Quillon.Playtest.Shots;

/// <summary>Every monster in every tier, the bosses, and each kind's motions.</summary>
public sealed class EnemyShots : IShotSet
{
    private const int KindsToASheet = 9;

    public void Shoot(Photographer photographer)
    {
        var kinds = Enum.GetNames<Monster>().Select(kind => $"enemies/{kind.ToLowerInvariant()}");
        foreach (var (i, some) in kinds.Chunk(KindsToASheet).Index())
        {
            // Tiers run within a kind, so a line-up with as many columns as tiers gives each kind
            // its own row. Names look like "enemies/slime:2", with ":boss" added for bosses.
            var tiers = some.SelectMany(
                kind => Enumerable.Range(1, EnemyDatabase.Tiers).Select(tier => $"{kind}:{tier}")).ToList();
            using var ordinary = Sheet(tiers).LineUp(EnemyDatabase.Tiers);
            using var bosses = Sheet(tiers.Select(name => $"{name}:boss")).LineUp(EnemyDatabase.Tiers);
            using var motions = Sheet(some.Select(kind => $"{kind}:{EnemyDatabase.Tiers}")).Motions();
            photographer.Save($"enemies-{i + 1}", ordinary);
            photographer.Save($"enemies-bosses-{i + 1}", bosses);
            photographer.Save($"enemies-motions-{i + 1}", motions);
        }

        ContactSheet Sheet(IEnumerable<string> names) => new(photographer.Renderer.Studio, names);
    }
}
