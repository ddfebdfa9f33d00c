/*
 * Photographs one spin of the wheel from rest to claim, then shows the prize popup directly with
 * made-up pieces, so that the prizes pictured don't depend on where the wheel stops. ShootPrize
 * claims each prize and lets two seconds pass before the next popup is shown.
 */
namespace Quillon.Playtest.Shots;

/// <summary>The wheel at rest and turning, and every kind of prize.</summary>
public sealed class WheelShots : IShotSet
{
    public void Shoot(Photographer photographer)
    {
        var game = HeadlessGame.With(data => data.firstTime = true);
        game.Click("Spin");
        game.Run(1);
        photographer.Shoot("panel-wheel", game.World);

        game.Click("SpinFree");
        game.Run(4.4f);
        photographer.Shoot("panel-wheel-turning", game.World);

        game.Click("Claim");
        game.Run(2);
        photographer.Shoot("panel-wheel-waiting", game.World);

        ShootPrize("card", new WheelPiece { rarity = UnitRarity.Mythical });
        ShootPrize("coins", new WheelPiece { type = WHEELTYPE.GOLD, amount = 750 });
        // Emptied before the last prize only, as the two shots above are meant to be taken with
        // the pools still filled.
        game.Data.GachaPools.Clear();
        ShootPrize("run-out", new WheelPiece { rarity = UnitRarity.Legendary });

        void ShootPrize(string name, WheelPiece piece)
        {
            // Only card pieces draw a card, and a draw that yields none gives the popup a null
            // card.
            var card = piece.type == WHEELTYPE.CARD ? Unclaimed.Pull(piece.rarity, piece.rarity, 1).FirstOrDefault() : null;
            PopupClaimSpin.Show(piece, card, GameContent.Current.Wheel.gemCost);
            game.Run(1);
            photographer.Shoot($"panel-prize-{name}", game.World);
            game.Click("Claim");
            game.Run(2);
        }
    }
}
