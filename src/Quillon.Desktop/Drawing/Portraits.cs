namespace Quillon.Desktop.Drawing;

/// <summary>The troop page shows a portrait of every card at once, and reading all their models would make it stutter.</summary>
public static class Portraits
{
    /// <summary>Reads them in the background. A broken one is reported when it is wanted, as it would be anyway.</summary>
    public static void WarmUp(ContentFolder content) => Task.Run(() =>
    {
        var tables = GameContent.Of(content);
        var cards = tables.Cards.cards.Select(card => card.cardImage);
        foreach (var name in cards.Concat(tables.Captains.Datas.Select(captain => captain.icon)))
        {
            Sprite.Load(content, name);
        }
    });
}
