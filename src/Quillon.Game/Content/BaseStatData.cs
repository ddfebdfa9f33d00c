namespace Quillon.Scripts.Content;

/// <summary>The numbers on a card, before any level or bonus.</summary>
public record BaseStatData
{
    public float Hp { get; init; }

    /// <summary>Damage per second of fighting.</summary>
    public float Attack { get; init; }

    public float AttackSpeed { get; init; }

    /// <summary>For a brewery, the beer it adds each second.</summary>
    public float Speed { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float CriticalChance { get; init; }

    /// <summary>What a critical hit is multiplied by.</summary>
    public float CriticalDamage { get; init; }
}

/// <summary>A captain's numbers, with the fractions that it adds to every unit in the field.</summary>
public sealed record CaptainStat : BaseStatData
{
    public float buffAttack { get; init; }
    public float buffHp { get; init; }
}

/// <summary>A monster's numbers.</summary>
public sealed record EnemyStat : BaseStatData
{
    public float meleeResistance { get; init; }
    public float bulletResistance { get; init; }
    public float fireResistance { get; init; }
}

/// <summary>Keeps a unit card's numbers apart from the battle's running stats of the same name.</summary>
public static class Card
{
    /// <summary>A unit's numbers.</summary>
    public sealed record UnitStat : BaseStatData
    {
        /// <summary>The beer that one placement costs.</summary>
        public float InkCost { get; init; }
    }
}
