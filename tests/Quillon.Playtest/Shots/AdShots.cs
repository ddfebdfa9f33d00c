/*
 * Photographs the house ads in headless worlds. Each tip gets a world of its own, while the banner
 * and the rectangle share one billboard in a later game.
 */
using Quillon.Desktop.Services;
using Quillon.Scripts.Services;

namespace Quillon.Playtest.Shots;

/// <summary>The house ads: every tip, a rewarded ad before and after its countdown, the banner and the rectangle.</summary>
public sealed class AdShots : IShotSet
{
    public void Shoot(Photographer photographer)
    {
        var tips = Tip.All(ContentFolder.Shipped);
        for (var tip = 0; tip < tips.Count; tip++)
        {
            var screen = new Headless();
            // The first tip alone is rewarded, so it alone has a countdown to photograph a second
            // time.
            Canvas.Create("Ad", 0).Entity.Add(new AdCard(tips[tip], isRewarded: tip == 0));
            screen.Run(2.2f);
            photographer.Shoot($"ad-tip-{tip + 1:00}", screen.World);
            if (tip == 0)
            {
                // Runs on in the same world, so the second picture comes 2.2 seconds plus the
                // countdown after the card was added.
                screen.Run(AdCard.RewardSeconds);
                photographer.Shoot("ad-rewarded", screen.World);
            }
        }

        var game = HeadlessGame.With(data => data.firstTime = true);
        game.Run(1);
        var billboard = new Billboard(game.World, seed: 1);
        billboard.AddView(AdFormat.Banner, AdPosition.BottomCentre).Shown = true;
        billboard.AddView(AdFormat.MRec, AdPosition.TopCentre).Shown = true;
        photographer.Shoot("ad-banner-and-rectangle", game.World, billboard.Screen);
    }
}
