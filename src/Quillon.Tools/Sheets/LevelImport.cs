/*
 * Turns each row of a sheet into a level and puts the whole list in place of the table's own. Rows
 * are read and checked one at a time, so the first bad one stops the import with an error that
 * names its line and column. Gaps can only be looked for after the last row, since rows may come
 * in any order.
 */
namespace Quillon.Tools.Sheets;

/// <summary>Replaces the campaign with a sheet's, provided that every level is there and can be won.</summary>
internal static class LevelImport
{
    private const int WavesPerRow = 3;
    private const string Level = "Level";
    private const string WaveCount = "Wave Num";
    private const string Total = "Total Monster";
    private const string Tier = "Monster Sub ID";

    public static LevelDesignData ImportAssetsFromSheet(this LevelDesignData table, Sheet sheet, EnemyDatabase enemies)
    {
        List<LevelData> levels = [];
        foreach (var row in sheet.Rows())
        {
            var level = Read(row);
            // Checked before the level is added, or it would match itself.
            if (levels.Exists(other => other.level == level.level))
            {
                throw row.Error(Level, $"level {level.level} is listed twice");
            }

            levels.Add(LevelFault.Find(level, enemies) is { } fault ? throw row.Error(ColumnOf(fault), fault.Problem) : level);
        }

        var imported = table with { levelDatas = levels };
        return imported.FirstMissingLevel() is { } missing
            ? throw new SheetException(sheet.Address, $"there is no row for level {missing}")
            : imported;
    }

    /// <summary>
    /// Each row makes three waves, which share its tier and its delay between spawns; only size and
    /// kind have columns per wave.
    /// </summary>
    private static LevelData Read(SheetRow row) => new()
    {
        level = row.Whole(Level),
        numOfWave = row.Whole(WaveCount),
        numOfEnemy = row.Whole(Total),
        delayPerWave = row.Number("Delay per wave"),
        enemyLevel = row.Number("Monster level"),
        waveDatas =
        [
            .. Enumerable.Range(0, WavesPerRow).Select(wave =>
                Waves.Of(row.Whole(SizeOf(wave)), row.Whole(KindOf(wave)), row.Whole(Tier), row.Number("Delay in wave"))),
        ],
    };

    /// <summary>
    /// Leads from a faulty field back to the column it was read from. The order of the arms
    /// matters: the tier is matched before the per-wave columns because all waves share one, and
    /// what is left with a wave number is blamed on its size. A bad enemyPrefabId in wave 1 points
    /// to "Monster 2 ID".
    /// </summary>
    private static string ColumnOf(LevelFault fault) => (fault.Field, fault.Wave) switch
    {
        (nameof(LevelData.numOfWave), _) => WaveCount,
        (_, null) => Total,
        (nameof(WaveData.enemyPrefabSubId), _) => Tier,
        (nameof(WaveData.enemyPrefabId), { } wave) => KindOf(wave),
        (_, { } wave) => SizeOf(wave),
    };

    /// <summary>
    /// Waves count from 0 in the code and from 1 in the headers.
    /// </summary>
    private static string KindOf(int wave) => $"Monster {wave + 1} ID";

    private static string SizeOf(int wave) => $"Wave {wave + 1}";
}
