/*
 * Photographs the troop page and its popups by clicking through two games in turn: a new player's,
 * then one set up by OwnEverything. The local Shoot clicks its buttons in order, waits and takes
 * the picture. Each call starts from the screen that the one before it left open, which is why
 * many begin with Close, so calls can't be reordered or dropped on their own.
 */
namespace Quillon.Playtest.Shots;

/// <summary>The troop page and its three popups, for a new player and for one who has everything.</summary>
public sealed class TroopShots : IShotSet
{
    public void Shoot(Photographer photographer)
    {
        var game = HeadlessGame.With(data => data.firstTime = true);
        Shoot("troop", 0.6f, "Troop");
        Shoot("unit", 0.6f, "Carlos");
        Shoot("unit-locked", 0.6f, "Close", "Tinker");
        Shoot("troop-buildings", 0.6f, "Close", "Buildings");
        Shoot("troop-captains", 0.6f, "Captains");
        Shoot("troop-captain-unlocked", 0.3f, "Unlock Sir Barley", "Unlock Sir Barley", "Unlock Sir Barley");
        Shoot("captain-locked", 0.6f, "Mother Malt");
        Shoot("troop-empty", 0.3f, "Close", "Units", "Reset", "Close");

        // The local Shoot captures the variable and not its value, so from here on it drives this
        // second game.
        game = HeadlessGame.With(OwnEverything);
        game.Data.TroopData.AddCatain(4);
        Shoot("troop-late", 0.6f, "Troop");
        Shoot("unit-promotable", 0.6f, "Builder");
        Shoot("unit-promoted", 0.9f, "Upgrade");
        Shoot("unit-upgraded", 0.2f, "Upgrade");
        Shoot("unit-max", 0.6f, "Close", "Farmer");
        Shoot("building", 0.6f, "Close", "Buildings", "Ballista");
        Shoot("building-keep", 0.6f, "Close", "Tavern Keep");
        Shoot("captain", 0.6f, "Close", "Deck Captain", "Ability 3");

        void Shoot(string name, float seconds, params string[] buttons)
        {
            foreach (var button in buttons)
            {
                // The wait comes before each click, so that what the previous click started has
                // half a second to play out.
                game.Run(0.5f);
                game.Click(button);
            }

            game.Run(seconds);
            photographer.Shoot($"panel-{name}", game.World);
        }
    }

    private static void OwnEverything(GameData data)
    {
        (data.firstTime, data.Level, data.Coin, data.Gem) = (true, 203, 1_234_567, 8_900);
        foreach (var card in GameContent.Current.Cards.cards)
        {
            // The bound is inclusive and the remainder is taken first, so cards get 1, 7 or 13
            // copies as their id leaves 0, 1 or 2 when divided by 3.
            for (var copy = 0; copy <= card.id % 3 * 6; copy++)
            {
                data.Inventory.AddCard(card);
            }
        }

        foreach (var captain in GameContent.Current.Captains.Datas)
        {
            data.Inventory.AddCaptain(captain);
        }

        var units = data.Inventory.Items;
        (units[0].Rarity, units[0].Level, units[1].Level) = (UnitRarity.Legendary, 100, 10);
        data.TroopData.troops = [0, 8, 12, 19];
    }
}
