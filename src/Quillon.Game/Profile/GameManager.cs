namespace Quillon.Scripts.Profile;

/// <summary>Owns the player's profile from start-up to exit.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public GameData Data { get; private set; } = null!;
    public CardData cardData { get; } = GameContent.Current.Cards;

    /// <summary>How many copies of a card of this rarity there are to pull.</summary>
    public static int GetQuantity(UnitRarity rarity) => rarity switch
    {
        UnitRarity.Common => 210,
        UnitRarity.Great => 110,
        UnitRarity.Rare => 60,
        UnitRarity.Mythical => 30,
        UnitRarity.Legendary => 10,
        _ => 0,
    };

    public void RemovePool(int cardId)
    {
        if (Data.GachaPools.TryGetValue(cardId, out var copies) && copies > int.MinValue)
        {
            Data.GachaPools[cardId] = copies - 1;
        }

        Database.SaveData();
    }

    public bool CheckTreasure() => Data.TreasureDatas.Values.Sum(chests => chests.quantity) > 0;

    /// <summary>The first chest of a tier starts its countdown; later ones wait their turn.</summary>
    public void AddTreasure(TREASURETYPE type)
    {
        if (!Data.TreasureDatas.TryGetValue(type, out var chests))
        {
            return;
        }

        if (chests.quantity == 0)
        {
            chests.receiveTime = PackedTime.Now;
        }

        chests.quantity = Counting.PlusOne(chests.quantity);
        Database.SaveData();
    }

    public void RemoveTreasure(TREASURETYPE type)
    {
        if (Data.TreasureDatas.GetValueOrDefault(type) is { quantity: > 0 } chests)
        {
            chests.receiveTime = PackedTime.Now;
            chests.quantity--;
            Database.SaveData();
        }
    }

    // Loaded this early so that nobody's first frame can find the manager without its profile.
    protected override void OnCreate()
    {
        base.OnCreate();
        if (Database.LoadData() is { } saved)
        {
            Data = saved;
            NewPlayer.AddMissingSlots(Data, GameContent.Current);
        }
        else
        {
            Data = NewPlayer.Profile(GameContent.Current);
            Database.SaveData();
        }
    }

    protected override void OnFirstFrame()
    {
        Unclaimed.Claim();
        SplashManager.Instance?.Load();
        AudioManager.Instance.PlayMusic(0);
    }
}
