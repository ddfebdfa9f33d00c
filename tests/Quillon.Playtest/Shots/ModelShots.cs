/*
 * Draws the player's side as contact sheets rather than as scenes. The unit cards give a list of
 * looks each, one per rarity, and the captains and buildings come from the names in the content
 * folder. Those names go to ContactSheet, and the local Save writes each finished sheet through
 * the photographer and disposes it.
 */
namespace Quillon.Playtest.Shots;

/// <summary>Contact sheets of the player's side: every unit, captain and building.</summary>
public sealed class ModelShots : IShotSet
{
    private const int RowsPerSheet = 10;
    private const int Columns = 5;

    public void Shoot(Photographer photographer)
    {
        var studio = photographer.Renderer.Studio;
        _ = new Headless();
        var looks = GameContent.Current.Units.Datas
            .Select(card => card.Icons.Select(look => look.rarityMaterial).ToList())
            .ToList();
        // The first look of each card stands for the unit here, so every card needs at least one
        // icon.
        List<string> fighters = [.. looks.Select(tiers => tiers[0]), .. ModelsIn("captains")];

        Save("fighters", new ContactSheet(studio, fighters).LineUp(Columns));
        Save("rarities", new ContactSheet(studio, looks.SelectMany(tiers => tiers)).LineUp(Columns));
        Save("buildings", new ContactSheet(studio, ModelsIn("buildings")).LineUp(Columns));
        // With 23 fighters this makes sheets of 10, 10 and 3, numbered from motions-1.
        foreach (var (page, names) in fighters.Chunk(RowsPerSheet).Index())
        {
            Save($"motions-{page + 1}", new ContactSheet(studio, names).Motions());
        }

        void Save(string name, SkiaSharp.SKImage sheet)
        {
            using (sheet)
            {
                photographer.Save($"models-{name}", sheet);
            }
        }
    }

    // The folders also hold palettes and pieces, which stand on no ground of their own.
    private static IEnumerable<string> ModelsIn(string folder) => ContentFolder.Shipped.Names($"models/{folder}", ".model")
        .Where(name => !name.Contains('/') && name != "palette")
        .Select(name => $"{folder}/{name}");
}
