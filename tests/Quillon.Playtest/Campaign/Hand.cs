namespace Quillon.Playtest.Campaign;

/// <summary>Works the menus as a player would, with a pause after each click.</summary>
public sealed class Hand(HeadlessGame game)
{
    private const float ClickPause = 0.35f;

    public void Press(params ReadOnlySpan<string> buttons)
    {
        foreach (var button in buttons)
        {
            game.Click(button);
            game.Run(ClickPause);
        }
    }

    /// <summary>Turns the wheel until the button has come into the middle of its list.</summary>
    public void PressInList(string name)
    {
        var button = game.World.Stage.FindAll<Pressable>().First(each => each.Entity.Name == name);
        var list = button.Entity.FindAbove<ScrollList>()!.Rect.CanvasCentre;
        game.RunUntil(() =>
        {
            game.World.Pointer.TurnWheel(list, game.Reachable(name) is null ? Math.Sign(button.Rect.CanvasCentre.Y - list.Y) : 0);
            return game.Reachable(name) is not null;
        });
        Press(name);
    }

    public void CloseAll()
    {
        while (GUIManager.Instance.GetTopPopup() is not null)
        {
            Press("Close");
        }
    }
}
