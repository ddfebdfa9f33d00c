/*
 * Folds each building card's attributes over its data model, one after another, so a later
 * attribute of the same type overrides an earlier one.
 */
namespace Quillon.Tools;

/// <summary>Makes the numbers that a building fights with agree with those that its card shows.</summary>
internal static class BuildingStats
{
    public static BuildingDatabase SetDataModel(this BuildingDatabase table) => new()
    {
        Datas = [.. table.Datas.Select(card => card with { DataModel = card.Attributes.Aggregate(card.DataModel, Apply) })],
    };

    /// <summary>
    /// The value replaces the stat and is not added to it. An attribute of a type not listed here
    /// changes nothing.
    /// </summary>
    private static BaseStatData Apply(BaseStatData stats, BuildingCardData.Attribute attribute) => attribute.type switch
    {
        AttributeType.HP => stats with { Hp = attribute.value },
        AttributeType.ATK => stats with { Attack = attribute.value },
        AttributeType.ATKSPEED => stats with { AttackSpeed = attribute.value },
        AttributeType.BEERCD => stats with { Speed = attribute.value },
        _ => stats,
    };
}
