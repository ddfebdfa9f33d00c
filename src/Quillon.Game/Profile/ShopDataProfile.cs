namespace Quillon.Scripts.Profile;

/// <summary>Which of the shop's one-time offers have been taken.</summary>
public sealed class ShopDataProfile
{
    public bool isBuyBeginnerPack;
    public bool isBuyCaptainPack;
    public bool isBuyPartyPack;

    /// <summary>For each gem pack, in the shop's order: whether its first-claim bonus is spent.</summary>
    public List<bool> isBuyGemPacks = [];
}
