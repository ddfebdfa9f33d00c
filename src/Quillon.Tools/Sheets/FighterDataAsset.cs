namespace Quillon.Tools.Sheets;

/// <summary>The columns that the unit and enemy sheets have in common.</summary>
internal abstract class FighterDataAsset(SheetRow row)
{
    private readonly float HP = row.Number("HP");
    private readonly float Atk = row.Number("DMG");
    private readonly float CritChane = row.Number("Critical chance");
    private readonly float CritDamage = row.Number("Critical damage");
    private readonly float Speed = row.Number("SPD");

    public int id { get; } = row.Whole("ID");
    public string name { get; } = row.Text("Name");

    public T ApplyTo<T>(T stats) where T : BaseStatData =>
        stats with { Hp = HP, Attack = Atk, CriticalChance = CritChane, CriticalDamage = CritDamage, Speed = Speed };
}

/// <summary>A row of the unit sheet.</summary>
internal sealed class UnitDataAsset(SheetRow row) : FighterDataAsset(row)
{
    public string descripion { get; } = row.Text("Ability");
    public float Cost { get; } = row.Number("Cost");
}

/// <summary>A row of the enemy sheet.</summary>
internal sealed class EnemyDataAsset(SheetRow row) : FighterDataAsset(row)
{
    public int subId { get; } = row.Whole("Sub ID");
}
