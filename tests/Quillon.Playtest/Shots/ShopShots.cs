/*
 * Walks through one game's shop by clicking its buttons, with a short run after each change so
 * that the picture shows the result. The steps build on each other, since every pack is claimed
 * before the next is opened and the last picture shows the shop after all four.
 */
namespace Quillon.Playtest.Shots;

/// <summary>The shop from top to bottom, and each pack as it is claimed.</summary>
public sealed class ShopShots : IShotSet
{
    public void Shoot(Photographer photographer)
    {
        var game = HeadlessGame.With(data => (data.firstTime, data.Gem) = (true, 100));
        game.Click("Shop");
        game.Run(1);
        photographer.Shoot("panel-shop", game.World);

        var list = PopupShop.Instance!.Entity.FindBelow<ScrollList>().Single();
        list.Offset = list.MaxOffset;
        game.Run(0.2f);
        photographer.Shoot("panel-shop-bottom", game.World);

        list.Offset = 0;
        foreach (var pack in new[] { "Beginner", "Captain", "Party", "Ultimate" })
        {
            game.Click($"{pack} Pack");
            game.Run(1);
            photographer.Shoot($"panel-claim-{pack.ToLowerInvariant()}", game.World);
            game.Click("Claim");
        }

        game.Click("Gems1");
        game.Run(0.35f);
        photographer.Shoot("panel-shop-claimed", game.World);
    }
}
