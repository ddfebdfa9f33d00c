namespace Quillon.Playtest.Monkey;

/// <summary>Gets from anywhere to the bare home screen with the pointer, as a player who has had enough would.</summary>
public static class WayHome
{
    private const int MostSteps = 120;
    private static readonly string[] WaysOut = ["Close", "Claim", "Chest", "Next", "NoThanks", "Home"];

    public static void Walk(HeadlessGame game)
    {
        game.Ads.Holds = false;
        for (var step = 0; step < MostSteps; step++)
        {
            game.Run(0.5f);
            if (game.IsUp(UI_PANEL.MainScreen)
                && GUIManager.Instance.GetTopPopup() is null
                && game.Reachable("Fight") is not null)
            {
                return;
            }

            // The troop page rightly refuses to close on an empty deck.
            if (Deck.NeedsUnit && GUIManager.Instance.GetTopPopup() is PopupTroop)
            {
                game.Click("Units");
                game.World.Pointer.TurnWheel(new Vector2(0, -300), 100);
                game.Step();
                game.Click(GameContent.Current.Units.GetItemData(game.Data.Inventory.Items.Keys.Min())!.DisplayName);
                game.Click("Equip");
            }
            else if (WaysOut.Select(game.Reachable).FirstOrDefault(button => button is not null) is { } way)
            {
                game.Click(way);
            }
        }

        var gui = GUIManager.Instance;
        Invariants.Require(false, $"There is no way home from {(gui.GetTopPopup() ?? gui.GetCurrentScreen())?.GetID()}.");
    }
}
