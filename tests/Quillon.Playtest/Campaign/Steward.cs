/*
 * Runs the player's affairs between two battles by pressing the menus' buttons through Hand, while
 * reading the game's data directly to decide what to press. CampaignRun calls the daily errands
 * first, on the first battle of a day, and Spend before every battle. Most methods open a menu
 * from the home screen, repeat a press until the data says there is nothing left to do, and close
 * everything again, so that the next one finds the home screen's buttons within reach.
 */
namespace Quillon.Playtest.Campaign;

/// <summary>The bot between battles: it collects what is due, spends it all on pulls, and fields its strongest cards.</summary>
public sealed class Steward(HeadlessGame game)
{
    /// <summary>Beer for beer, a card is about this much stronger than one of the rarity below.</summary>
    private const float WorthOfARarity = 1.4f;

    private readonly Hand _hand = new(game);

    private GameData Data => game.Data;

    public void CollectIdleReward()
    {
        _hand.Press("Keep", "Claim");
        _hand.CloseAll();
    }

    public void SpinForFree()
    {
        _hand.Press("Spin");
        // The free spin's button may be out of reach, and then the wheel is just closed again.
        if (game.Reachable("SpinFree") is not null)
        {
            _hand.Press("SpinFree", "Claim");
        }

        _hand.CloseAll();
    }

    /// <summary>Watches ads for the next captain that they unlock, and puts that one in command.</summary>
    public void RecruitCaptain()
    {
        // The first captain in the table's order that costs ads and is not yet owned; once there
        // is none, the menus stay shut.
        if (GameContent.Current.Captains.Datas.FirstOrDefault(card => card.isAdCost && Data.Inventory.GetCaptain(card.Id) is null)
            is not { } captain)
        {
            return;
        }

        _hand.Press("Troop", "Captains");
        // The inventory decides when to stop, so the number of ads a captain costs need not be
        // known here.
        while (Data.Inventory.GetCaptain(captain.Id) is null)
        {
            _hand.PressInList($"Unlock {captain.DisplayName}");
        }

        _hand.PressInList(captain.DisplayName);
        _hand.Press("Equip");
        _hand.CloseAll();
    }

    /// <summary>
    /// The order matters: chests and pulls bring in cards, upgrades then use them, and the troop is
    /// picked last, by the strengths that result.
    /// </summary>
    public void Spend()
    {
        OpenChests();
        // Both halves of the condition are needed: enough coins for a roll, and a card in that
        // range of rarities still to be had. Without the second, the loop in Pull could go on
        // pressing for nothing.
        Pull("Coin Gate", "Roll",
            () => Data.Coin >= Data.goldCost && GachaManager.CheckCard(UnitRarity.Common, UnitRarity.Legendary));
        Pull("Gem Gate", "Gem roll",
            () => Data.Gem >= Data.gemCost && GachaManager.CheckCard(UnitRarity.Great, UnitRarity.Legendary));
        Upgrade();
        PickTroop();
    }

    private void OpenChests()
    {
        // Searched afresh after each opening, so a kind with two chests ready comes up again, and
        // one that has run out or must still wait is passed over.
        while (ChestKind.All.FirstOrDefault(
            kind => kind is { Stored.quantity: > 0, Remaining.Ticks: 0, HasCardsLeft: true }) is { } ready)
        {
            _hand.Press("Treasure", $"Open {ready.Name}", "Chest", "Claim");
            _hand.CloseAll();
        }
    }

    private void Pull(string gate, string button, Func<bool> canPull)
    {
        // Asked before the menu is opened, to spare the clicks when nothing can be bought, and
        // again before each roll as the money shrinks.
        if (canPull())
        {
            _hand.Press("Gacha", gate);
            while (canPull())
            {
                _hand.Press(button, "Claim");
            }

            _hand.CloseAll();
        }
    }

    private void Upgrade()
    {
        // A copy, so that presses which change the inventory cannot upset the loop.
        foreach (var unit in Data.Inventory.Items.Values.ToList())
        {
            var name = GameContent.Current.Units.GetItemData(unit.UnitId)!.DisplayName;
            Upgrade("Units", name, () => unit.GetBuffPercentNextLevel() > 0);
        }

        foreach (var building in Data.Inventory.Buildings.Values.ToList())
        {
            var name = GameContent.Current.Buildings.GetItemData(building.BuildingId)!.DisplayName;
            Upgrade("Buildings", name, () => building.Quantity > 0);
        }
    }

    /// <summary>
    /// Shared by units and buildings: canUpgrade reads live data, so each press of Upgrade must
    /// bring it nearer to false for the loop to end.
    /// </summary>
    private void Upgrade(string tab, string name, Func<bool> canUpgrade)
    {
        if (canUpgrade())
        {
            _hand.Press("Troop", tab);
            _hand.PressInList(name);
            while (canUpgrade())
            {
                _hand.Press("Upgrade");
            }

            _hand.CloseAll();
        }
    }

    // The two best that fight hand to hand and the two best that shoot.
    private void PickTroop()
    {
        // Ranks by buff and rarity together: rarity 2 with a buff of 0.5 scores 1.5 × 1.96 = 2.94
        // and beats rarity 3 with none, at 2.74. Grouping keeps that order, so Take gets the
        // strongest of each kind. If one kind is short, the other does not fill its places.
        var wanted = Data.Inventory.Items.Values
            .Select(item => (Item: item, Card: GameContent.Current.Units.GetItemData(item.UnitId)!))
            .OrderByDescending(owned =>
                (1 + owned.Item.CalculateBuffPercent()) * MathF.Pow(WorthOfARarity, (int)owned.Card.BaseRarity))
            .GroupBy(owned => General.Shoots(owned.Card))
            .SelectMany(line => line.Take(Data.TroopData.MAXUNIT / 2).Select(owned => owned.Card))
            .ToList();
        if (wanted.TrueForAll(card => Data.TroopData.troops.Contains(card.Id)))
        {
            return;
        }

        _hand.Press("Troop", "Units");
        // Removal comes first, to free places in the deck for the cards equipped below. The list
        // is copied because each Remove changes the troop it is drawn from.
        foreach (var id in Data.TroopData.troops.Except(wanted.Select(card => card.Id)).ToList())
        {
            _hand.Press($"Deck {GameContent.Current.Units.GetItemData(id)!.DisplayName}", "Remove");
        }

        foreach (var card in wanted.Where(card => !Data.TroopData.troops.Contains(card.Id)))
        {
            _hand.PressInList(card.DisplayName);
            _hand.Press("Equip");
        }

        _hand.CloseAll();
    }
}
