/// <summary>A closer look at one card of the troop page, which is brought up to date when this closes.</summary>
public abstract partial class CardPopup : UIPanel
{
    protected const string GachaHint = "Find this card in the gacha";

    private PopupTroop? _popupTroop;

    /// <summary>Writes the card as it stands now.</summary>
    protected abstract void SetData();

    protected void OnAppear(string name, string story, PopupTroop popupTroop)
    {
        OnAppear(dismissTimer: 0);
        (nameUnit.Text, description.Text, _popupTroop) = (name, story, popupTroop);
        SetData();
        Stage.Enter();
        FitWindow();
    }

    protected override void OnDisappear() => _popupTroop?.Reload();

    /// <summary>Saves an upgrade that has just been made, shows it, and cheers.</summary>
    protected void Upgraded(bool isPromotion)
    {
        Feedback.Button(SOUNDTYPE.UPGRADE);
        Database.SaveData();
        SetData();
        Stage.Celebrate(isPromotion);
        foreach (var row in _rows.Entity.FindBelow<Information>())
        {
            row.FlashIfRaised();
        }
    }

    /// <summary>The attribute row at this position, made if it is the first time that a card has so many.</summary>
    protected Information Row(int index) => index < _rows.Entity.Children.Count
        ? _rows.Entity.Children[index].Get<Information>()
        : Information.Create(_rows, ColumnWidth);

    protected void ShowRows(int count)
    {
        foreach (var (index, row) in _rows.Entity.Children.Index())
        {
            row.Active = index < count;
        }
    }
}
