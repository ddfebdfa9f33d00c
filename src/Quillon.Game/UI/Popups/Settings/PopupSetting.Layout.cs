public sealed partial class PopupSetting
{
    protected override void Build()
    {
        Pops(seconds: 0.5f);
        rectTransform = Root.AddWindow("Settings", 900, 600, Close).At(0, 120).Rect;
        _sound = AddRow("Sound", "icons/sound", ButtonSound, 80);
        _vibrate = AddRow("Vibration", "icons/vibrate", ButtonVibrate, -120);
    }

    /// <summary>
    /// The inner rect bears the row's name because Toggle builds its button names from its
    /// entity's: "Sound" gives "SoundOff" and "SoundOn". The set callback gets the side that was
    /// pressed and must redraw the toggle itself.
    /// </summary>
    private Toggle AddRow(string name, string icon, Action<bool> set, float y)
    {
        var row = rectTransform.AddImage("panels/inset").Sized(760, 176).At(0, y);
        row.AddImage(icon).Sized(116).At(Anchor.Left, 88, 0);
        row.AddInkLabel(name, 48).Aligned(TextAlign.Left).Sized(270, 70).At(Anchor.Left, 300, 0);
        return row.AddRect(name).At(Anchor.Right, -170, 0).Entity.Add(new Toggle(set));
    }
}
