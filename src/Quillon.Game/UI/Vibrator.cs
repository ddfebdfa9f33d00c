/// <summary>Buzzes the device, if the player wants that.</summary>
public static class Vibrator
{
    public static void Vibrate(long miliseconds)
    {
        if (GameManager.Instance.Data.Vibrate)
        {
            World.Current.Platform.Device.Vibrate(miliseconds);
        }
    }
}
