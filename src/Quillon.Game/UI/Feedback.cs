/// <summary>How the interface answers a press.</summary>
public static class Feedback
{
    private const long ButtonVibration = 100;

    public static void Button(SOUNDTYPE sound = SOUNDTYPE.BUTTON)
    {
        Vibrator.Vibrate(ButtonVibration);
        AudioManager.Instance.PlaySound(sound);
    }
}
