namespace Quillon.Scripts.Profile;

/// <summary>The profile that a player starts with.</summary>
public static class NewPlayer
{
    public const int KeepId = 0;

    public const int GemPullCost = 60;
    public const int AdsPerCaptain = 3;

    private const float MaxBeer = 100;

    // Far enough back that the first ad pull and the first free spin are ready at once.
    private static readonly TimeSpan SinceAdPull = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan SinceFreeSpin = TimeSpan.FromHours(21);

    private static readonly int[] DrawnCardPositions = [0, 1];
    private static readonly TREASURETYPE[] ChestTiers = [TREASURETYPE.COMMON, TREASURETYPE.GREAT, TREASURETYPE.RARE];

    /// <summary>Where the starting units stand in the card table.</summary>
    public static IReadOnlyList<int> CardPositions { get; } = [0, 5, 10, 15];

    public static IReadOnlyList<int> TroopUnitIds { get; } = [0, 5];

    /// <summary>Builds it whole without saving, so that a half-made profile can never reach the disk.</summary>
    public static GameData Profile(GameContent content)
    {
        var cards = content.Cards.cards;
        var data = new GameData
        {
            MaxBeer = MaxBeer,
            gemCost = GemPullCost,
            adGachaTime = PackedTime.Ago(SinceAdPull),
            adCountCaptain = AdsPerCaptain,
            spinFreeTime = PackedTime.Ago(SinceFreeSpin),
            idleRewardTime = PackedTime.Now,
            extraBeerTime = PackedTime.Now,
            Vibrate = true,
            Sound = true,
            TroopData = { troops = [.. TroopUnitIds], captainId = TroopData.NoCaptain },
            GachaPools = cards.ToDictionary(card => card.id, card => GameManager.GetQuantity(card.rarity)),
        };

        foreach (var position in CardPositions)
        {
            data.Inventory.AddItem(cards[position]);
        }

        foreach (var id in TroopUnitIds)
        {
            data.Inventory.Items[id].isInTroop = true;
        }

        foreach (var position in DrawnCardPositions)
        {
            data.GachaPools[cards[position].id]--;
        }

        AddMissingSlots(data, content);
        return data;
    }

    /// <summary>The barrel that a player has: a new player's, and whatever the shop and a running boost add to it.</summary>
    public static float Barrel(GameData data, GameContent content) =>
        MaxBeer + (data.hasExtraBeer ? ExtraBeer.Amount : 0)
        + (data.ShopDataProfile.isBuyPartyPack ? content.Shop.partyPack.maxBeer : 0);

    /// <summary>Gives any profile what the game counts on: a level, a keep, chest tiers and gem packs.</summary>
    public static void AddMissingSlots(GameData data, GameContent content)
    {
        data.Level = Math.Max(1, data.Level);
        data.Inventory.Buildings.TryAdd(
            KeepId, new BuildingDataItem { BuildingId = KeepId, Rarity = UnitRarity.Mythical, Level = 1 });
        foreach (var tier in ChestTiers)
        {
            data.TreasureDatas.TryAdd(tier, new TreasureData { type = tier, receiveTime = PackedTime.Now });
        }

        while (data.ShopDataProfile.isBuyGemPacks.Count < content.Shop.gemPacks.Count)
        {
            data.ShopDataProfile.isBuyGemPacks.Add(false);
        }
    }
}
