namespace Quillon.Tools.Sheets;

/// <summary>Brings the enemy cards up to date with their sheet. A row for a card that does not exist is passed over.</summary>
internal static class EnemyImport
{
    public static EnemyDatabase ImportAssetsFromSheet(this EnemyDatabase table, Sheet sheet)
    {
        var rows = sheet.Rows().Select(row => new EnemyDataAsset(row)).ToLookup(row => table.GetEnemy(row.id, row.subId)?.Id);
        var cards = table.Datas.Select(card => rows[card.Id].Aggregate(card, Apply));
        return new() { urlAssets = table.urlAssets, Datas = [.. cards] };
    }

    private static EnemyCardData Apply(EnemyCardData card, EnemyDataAsset row) =>
        card with { DisplayName = row.name, DataModel = row.ApplyTo(card.DataModel) };
}
