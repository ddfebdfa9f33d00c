/*
 * Takes one game through the gate and then the chests, photographing each step. Every click starts
 * from what the last one left on the screen, and the coins, the seed and the clock carry over, so
 * the steps can't be reordered freely.
 */
namespace Quillon.Playtest.Shots;

/// <summary>The gate in both skins through a roll, and a chest from its row to its card.</summary>
public sealed class GachaShots : IShotSet
{
    public void Shoot(Photographer photographer)
    {
        // With 10 coins the first roll goes through and the second one brings up the "not-enough"
        // picture.
        var game = HeadlessGame.With(data => (data.firstTime, data.NoAds, data.Coin, data.Gem) = (true, true, 10, 700), seed: 3);
        Press("Gacha", 1, "gacha-coins");
        Press("Roll", 0.5f, "gacha-charging");
        // Delays add up from the roll: charging at 0.5 seconds, bursting at 0.75, the card's back
        // at 1.65 and its face at 3.15.
        Run(0.25f, "gacha-bursting");
        Run(0.9f, "gacha-card-back");
        Run(1.5f, "gacha-card");
        Press("Roll", 1, "not-enough");
        game.Click("Close");
        game.Click("Ad roll");
        Press("Claim", 1, "gacha-waiting");
        Press("Gem Gate", 1, "gacha-gems");
        Press("Ten rolls", 1.7f, "gacha-dealing");
        Run(3, "gacha-ten");

        Press("Treasure", 1, "treasure-none");
        foreach (var type in new[] { TREASURETYPE.COMMON, TREASURETYPE.RARE, TREASURETYPE.RARE })
        {
            GameManager.Instance.AddTreasure(type);
        }

        game.Clock.Advance(TimeSpan.FromHours(7));
        // The chests were added through the manager and the clock was moved by hand, so the popup
        // is told to read them again.
        PopupTreasure.Instance.Reload();
        Run(1, "treasure");
        // Together with the 7 hours before, 12 hours have passed since the chests were added when
        // the rare one is opened.
        game.Clock.Advance(TimeSpan.FromHours(5));
        Press("Open Rare Chest", 1.5f, "chest");
        Press("Chest", 0.7f, "chest-opening");
        Run(2, "chest-card");

        void Press(string button, float seconds, string name)
        {
            game.Click(button);
            Run(seconds, name);
        }

        void Run(float seconds, string name)
        {
            game.Run(seconds);
            photographer.Shoot($"panel-{name}", game.World);
        }
    }
}
