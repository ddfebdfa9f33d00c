namespace Quillon.Scripts.Content;

/// <summary>What the shop's packs hold.</summary>
public sealed record ShopData
{
    public const string File = "tables/shop.json";

    public BeginnerPack beginnerPack { get; init; } = new(0, 0, 0);
    public CaptainPack captainPack { get; init; } = new(0, 0);
    public PartyPack partyPack { get; init; } = new(0);
    public IReadOnlyList<CoinPack> gemPacks { get; init; } = [];
    public IReadOnlyList<CoinPack> goldPacks { get; init; } = [];
}

/// <summary>Coins, gems and one unit's card.</summary>
public sealed record BeginnerPack(int coin, int gem, int unitId)
{
    public CardData.Card CardIn(CardData table) => table.cards.First(card => card.unitId == unitId);
}

/// <summary>The coins and gems that come with all the captains.</summary>
public sealed record CaptainPack(int coin, int gem);

/// <summary>More beer, for good.</summary>
public sealed record PartyPack(int maxBeer);

/// <summary>An amount of gems, or an amount of coins and its cost in gems.</summary>
public sealed record CoinPack(float value, float cost);
