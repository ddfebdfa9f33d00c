/*
 * Photographs the home screen in two games, a new player's and then a rich one's, and walks the
 * second through its popups and the guide. The local functions read the game variable when they
 * are called, so after it is reassigned they act on the second game.
 */
namespace Quillon.Playtest.Shots;

/// <summary>The home screen of a new player and of an old hand, its small popups, and every page of the guide.</summary>
public sealed class HomeShots : IShotSet
{
    public void Shoot(Photographer photographer)
    {
        var game = new HeadlessGame();
        Shoot("panel-first-run", after: 1.5f);
        game.SkipFirstRun();
        Shoot("panel-home-new");

        game = HeadlessGame.With(MakeOldHand);
        Shoot("panel-home-late");
        Visit("Settings", "panel-settings", "VibrationOff");
        Visit("Keep", "panel-idle-reward");
        Visit("ExtraBeer", "panel-extra-beer");
        Visit("ExtraBeer", "panel-extra-beer-running", "BuyBeer");

        // The warning lasts 1 second and the picture comes at 0.6 + 0.3 = 0.9, while it still
        // shows and the message and the flying item are fresh.
        PopupWarning.Show("The cellar door is stuck.", duration: 1);
        game.Run(0.6f);
        MainScreen.Instance.ShowMessage("Your troop needs at least one fighter");
        MainScreen.Instance.ShowFlyItem(ITEM.GOLD, game.Reachable("Fight")!.Rect);
        Shoot("panel-warning", after: 0.3f);

        game.Click("Guide");
        foreach (var chapter in GameContent.Current.Guide.Chapters)
        {
            game.Click(chapter.Name);
            foreach (var lesson in chapter.Lessons)
            {
                Shoot($"panel-guide-{lesson}", after: 2);
                // Also clicked after a chapter's last lesson; the click on the next chapter's name
                // then sets the page, wherever this one led.
                game.Click("Next");
            }
        }

        void Shoot(string name, float after = 1)
        {
            game.Run(after);
            photographer.Shoot(name, game.World);
        }

        // Leaves the home screen as it found it: the popup is closed and given a second to go, so
        // that the next button can be reached.
        void Visit(string button, string name, params string[] clicks)
        {
            game.Click(button);
            Array.ForEach(clicks, game.Click);
            Shoot(name);
            game.Click("Close");
            game.Run(1);
        }
    }

    private static void MakeOldHand(GameData data)
    {
        (data.Level, data.Coin, data.Gem) = (186, 1_234_567, 4820);
        (data.spinFreeTime, data.idleRewardTime) = (PackedTime.Ago(TimeSpan.FromHours(3)), PackedTime.Ago(TimeSpan.FromHours(9)));
        data.TreasureDatas[TREASURETYPE.COMMON].quantity = 2;
        // Adds each card in the game, so the late home screen belongs to a player with a full
        // collection.
        GameContent.Current.Cards.cards.ToList().ForEach(data.Inventory.AddCard);
    }
}
