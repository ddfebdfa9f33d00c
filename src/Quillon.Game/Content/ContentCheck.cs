/*
 * Checks the content tables and the assets they name, and throws a ContentException at the first
 * problem, so one run reports one fault. Run builds the tables through GameContent, then
 * CheckTables compares them with one another, and CheckAssets looks up the named files and builds
 * the templates. Both halves work on a GameContent that is already loaded and can be called by
 * themselves.
 */
namespace Quillon.Scripts.Content;

/// <summary>Finds broken content at start-up, and names the file and the entry, instead of letting it crash a battle.</summary>
public static class ContentCheck
{
    /// <summary>Loads and checks a folder, once however often it is asked. It needs no world, so any thread may do it.</summary>
    public static void Run(ContentFolder folder) => folder.Load("checked", static (folder, _) =>
    {
        // Building the tables is a check in itself, since it throws on a duplicate id among units,
        // enemies, captains or buildings.
        var content = GameContent.Of(folder);
        CheckTables(content);
        CheckAssets(content);
        return content;
    });

    /// <summary>Checks that the tables agree with one another, and hold what the rules count on.</summary>
    public static void CheckTables(GameContent content)
    {
        CheckCards(content);
        CheckStarterCards(content);
        CheckLevels(content.Levels, content.Enemies);
        // Both numbers are minimums: further maps or layouts pass.
        Require(
            content.Obstacles.mapPrefab is { Count: >= ObstacleData.Maps } maps
            && maps.All(map => map.obstaclePrefab.Count >= ObstacleData.LayoutsPerMap),
            ObstacleData.File,
            $"there must be {ObstacleData.Maps} maps of {ObstacleData.LayoutsPerMap} layouts each");
        Require(content.Sounds.Music.Count > 0, SoundClip.File, "there is no music");
        CheckWheel(content.Wheel);

        // BeginnerPack.CardIn takes the first match and throws if there is none, so the lack of a
        // card is caught here instead.
        var gift = content.Shop.beginnerPack.unitId;
        Require(
            content.Cards.cards.Any(card => card.isUnit && card.unitId == gift),
            ShopData.File,
            $"beginnerPack: no card gives unit {gift}");
    }

    /// <summary>Checks that every asset that the tables name is there, and that the templates read.</summary>
    public static void CheckAssets(GameContent content)
    {
        // Many rows share an asset, so each pair of kind and name is looked up once, and an error
        // names only the first owner. The kind belongs to the key because a picture and a model of
        // the same name are different files.
        foreach (var reference in AssetReference.AllIn(content).DistinctBy(reference => (reference.Kind, reference.Name)))
        {
            if (!reference.ExistsIn(content.Folder))
            {
                var kind = reference.Kind.ToString().ToLowerInvariant();
                throw new ContentException(reference.Table, $"'{reference.Owner}': there is no {kind} '{reference.Name}'");
            }
        }

        // Finding a template is not enough: this also builds each one that has a class, which
        // catches bad fields and values, even in templates that no table names.
        TemplateLibrary.CheckAll(content.Folder);
    }

    private static void CheckLevels(LevelDesignData table, EnemyDatabase enemies)
    {
        HashSet<int> seen = [];
        foreach (var level in table.levelDatas)
        {
            // Add returns false for a number seen before, so a repeated level is reported as such
            // without looking at its waves. Otherwise the problem is null for a sound level, and
            // the pattern does not match.
            if ((seen.Add(level.level) ? LevelFault.Find(level, enemies)?.Problem : "it is listed twice") is { } problem)
            {
                throw new ContentException(LevelDesignData.File, $"level {level.level}: {problem}");
            }
        }

        // Levels 1 to 200 must all be found. Level 200 is asked for as 200 % 200 = 0, and an entry
        // numbered 0 or 200 satisfies it.
        Require(table.FirstMissingLevel() is null, LevelDesignData.File, $"level {table.FirstMissingLevel()} is missing");
    }

    private static void CheckWheel(WheelData wheel)
    {
        Require(wheel.wheelPieces.Count == WheelData.Pieces, WheelData.File, $"there must be {WheelData.Pieces} pieces");
        Require(wheel is { spinDuration: > 0, gemCost: > 0 }, WheelData.File, "a spin must take time and cost gems");
        foreach (var (index, piece) in wheel.wheelPieces.Index())
        {
            // A chance of zero is allowed; only negative ones are refused.
            Require(piece.Chance >= 0, WheelData.File, $"piece {index} has a negative chance");
            // Only a card piece may have an amount of zero or less.
            Require(piece.type == WHEELTYPE.CARD || piece.amount > 0, WheelData.File, $"piece {index} pays nothing");
        }
    }

    private static void CheckCards(GameContent content)
    {
        HashSet<int> seen = [];
        foreach (var card in content.Cards.cards)
        {
            Require(seen.Add(card.id), CardData.File, $"'{card.name}' has the id {card.id}, which is already taken");
            // A missing row makes the rarity null through the null-conditional access. The null
            // check must come before the comparison, or a missing unit would be reported as a
            // rarity mismatch.
            var (subject, rarity) = card.isUnit
                ? ($"unit {card.unitId}", content.Units.GetItemData(card.unitId)?.BaseRarity)
                : ($"building {card.buildingId}", content.Buildings.GetItemData(card.buildingId)?.BaseRarity);
            Require(rarity is not null, CardData.File, $"'{card.name}': there is no {subject}");
            Require(rarity == card.rarity, CardData.File, $"'{card.name}' is {card.rarity}, but {subject} is {rarity}");
        }
    }

    private static void CheckStarterCards(GameContent content)
    {
        // A position past the end of the table gives null, which fails the pattern below and is
        // reported as a content error instead of an index error.
        var starters = NewPlayer.CardPositions.Select(content.Cards.cards.ElementAtOrDefault).ToList();
        // Every starter position must hold a unit card, and each troop's unit must be among them.
        // Reordering the cards table can therefore break this check even when no card is removed.
        Require(
            starters.All(card => card is { isUnit: true })
                && NewPlayer.TroopUnitIds.All(id => starters.Any(card => card?.unitId == id)),
            CardData.File,
            $"a new player needs unit cards at positions {string.Join(", ", NewPlayer.CardPositions)}, "
            + $"with units {string.Join(" and ", NewPlayer.TroopUnitIds)} among them");
        Require(
            content.Buildings.GetItemData(NewPlayer.KeepId) is { buildingType: Building.Basement },
            BuildingDatabase.File,
            $"building {NewPlayer.KeepId} must be the keep");
    }

    /// <summary>
    /// The message is built before the call, even when the condition holds, so its expressions must
    /// be able to run on good and bad content alike.
    /// </summary>
    private static void Require(bool condition, string file, string problem)
    {
        if (!condition)
        {
            throw new ContentException(file, problem);
        }
    }
}
