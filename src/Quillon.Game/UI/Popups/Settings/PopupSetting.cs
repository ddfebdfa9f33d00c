/// <summary>The switches for sound and vibration. A press outside it closes it.</summary>
public sealed partial class PopupSetting : UIPanel
{
    private Rect rectTransform = null!;
    private Toggle _sound = null!;
    private Toggle _vibrate = null!;

    public static void Show() => Gui.NewPanel<PopupSetting>(UI_PANEL.PopupSetting).OnAppear();

    public override UI_PANEL GetID() => UI_PANEL.PopupSetting;

    protected override void OnFrame(float dt)
    {
        // Asks IsOpen first, so that a press outside the window counts only while the panel is
        // open, and not on every frame of a press once it is closing.
        if (IsOpen && rectTransform.IsPressedOutside)
        {
            Close();
        }
    }

    private void OnAppear()
    {
        OnAppear(dismissTimer: 0);
        // Show only draws, so bringing the switches into line with the saved data neither saves
        // again nor touches the sound.
        _sound.Show(Data.Sound);
        _vibrate.Show(Data.Vibrate);
    }

    private void ButtonVibrate(bool on)
    {
        _vibrate.Show(on);
        Data.Vibrate = on;
        Database.SaveData();
    }

    /// <summary>
    /// The toggle doesn't move by itself, so the handler redraws it, then stores and saves the
    /// choice, and last starts the music or stops all audio.
    /// </summary>
    private void ButtonSound(bool on)
    {
        _sound.Show(on);
        Data.Sound = on;
        Database.SaveData();
        if (on)
        {
            AudioManager.Instance.PlayMusic(0);
        }
        else
        {
            World.Platform.Audio.StopAll();
        }
    }
}
