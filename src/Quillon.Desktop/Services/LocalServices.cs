using Quillon.Scripts.Services;

namespace Quillon.Desktop.Services;

/// <summary>Plugs in the desktop's stand-ins for the outside services. A real service would go in here.</summary>
public static class LocalServices
{
    public static Billboard ProvideHouseAds(this World game, int seed)
    {
        var billboard = new Billboard(game, seed);
        var ads = new HouseAds(billboard);
        game.Provide<IMediationSdk>(ads);
        game.Provide<IAppOpenSdk>(ads);
        return billboard;
    }

    public static void ProvideEventFile(this World game, string folder)
    {
        var events = new EventFile(folder, game.Clock, game.Platform.Log);
        game.Provide<IAnalyticsSdk>(events);
        game.Provide<IAttributionSdk>(events);
    }
}
