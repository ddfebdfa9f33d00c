// From payment to claim. The cards are pulled in the same save as the price, so all that follows is show and may be cut short.
public sealed partial class PopupGacha
{
    private const float GateSeconds = 1;

    private Gate gate = null!;
    private Rect cardPanel = null!;
    private Rect cardx10Panel = null!;
    private Button claimButton = null!;
    private Rect _rarities = null!;

    /// <summary>The card or the spread of ten, from payment to claim.</summary>
    private Element? cardOpen;

    private void Gacha(Roll roll, Action pay)
    {
        List<CardData.Card> cards = [];
        Database.SaveTogether(() =>
        {
            pay();
            cards = Unclaimed.Pull(roll.MinRarity, roll.MaxRarity, roll.Count);
        });
        ShowPrices();
        SetButtonActive(false);
        _rarities.Shown = false;
        gate.SetState(GateState.Open);
        if (cards is [var card])
        {
            var single = CardOpenBox.Create(cardPanel);
            AfterGate(single, () => single.SetDataGacha(card, ShowClaimButton));
        }
        else
        {
            var spread = CardSpread.Create(cardx10Panel);
            AfterGate(spread, () => _ = spread.SpawnCardx10(cards, ShowClaimButton));
        }
    }

    // The wait is the widget's own, so that it ends with the widget.
    private void AfterGate(Element widget, Action reveal)
    {
        cardOpen = widget;
        widget.After(GateSeconds, reveal);
    }

    private void ShowClaimButton()
    {
        claimButton.PopIn();
        SetButtonActive(true);
    }

    private void ClaimCard()
    {
        if (cardOpen is null)
        {
            return;
        }

        Feedback.Button();
        Unclaimed.Claim();
        MainScreen.Instance.NavigationButtonController.CheckNotification();
        cardOpen.Shown = false;
        cardOpen.Entity.Destroy();
        cardOpen = null;
        ShowIdle();
    }

    private void ShowIdle()
    {
        (claimButton.Shown, _rarities.Shown) = (false, true);
        gate.SetState(GateState.Idle);
        SetButtonActive(true);
    }
}
