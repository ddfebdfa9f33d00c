namespace Quillon.Scripts.Profile;

/// <summary>The whole saved game. The members' names and order are the save format, and the times are packed.</summary>
public sealed class GameData
{
    /// <summary>The next level to play.</summary>
    public int Level;

    public int Coin;
    public int Gem;
    public float MaxBeer;

    /// <summary>Set once the home screen has had its first visit.</summary>
    public bool firstTime;

    /// <summary>The price of the next card pull in coins.</summary>
    public int goldCost;

    public int gemCost;
    public long adGachaTime;

    /// <summary>Ads still to watch before a captain is unlocked.</summary>
    public int adCountCaptain;

    public long spinFreeTime;
    public long idleRewardTime;
    public bool hasExtraBeer;
    public long extraBeerTime;
    public bool NoAds;
    public bool Vibrate;
    public bool Sound;

    public PlayerInventory Inventory { get; set; } = new();
    public TroopData TroopData { get; set; } = new();
    public Dictionary<TREASURETYPE, TreasureData> TreasureDatas { get; set; } = [];

    /// <summary>The copies left to pull, by card id.</summary>
    public Dictionary<int, int> GachaPools { get; set; } = [];

    public ShopDataProfile ShopDataProfile { get; set; } = new();
}
