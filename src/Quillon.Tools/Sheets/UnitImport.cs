namespace Quillon.Tools.Sheets;

/// <summary>Brings the unit cards up to date with their sheet. A row for a card that does not exist is passed over.</summary>
internal static class UnitImport
{
    public static UnitDatabase ImportAssetsFromSheet(this UnitDatabase table, Sheet sheet)
    {
        var rows = sheet.Rows().Select(row => new UnitDataAsset(row)).ToLookup(row => row.id - 1);
        var cards = table.Datas.Select(card => rows[card.Id].Aggregate(card, Apply));
        return new() { urlAssets = table.urlAssets, Datas = [.. cards] };
    }

    private static UnitCardData Apply(UnitCardData card, UnitDataAsset row) => card with
    {
        DisplayName = row.name,
        Description = row.descripion,
        DataModel = row.ApplyTo(card.DataModel) with { InkCost = row.Cost },
    };
}
