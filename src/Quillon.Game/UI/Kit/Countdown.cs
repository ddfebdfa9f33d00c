/// <summary>
/// Writes the time that is left into a label, making a new text only when the second changes. Its hours run past a day
/// rather than wrapping round.
/// </summary>
public sealed class Countdown(Label label, bool showsHours, string prefix = "")
{
    private const long SecondsPerMinute = 60;
    private const long SecondsPerHour = 3600;

    private long _second = -1;
    private string _text = "";

    public Label Label => label;

    public static long SecondsOf(TimeSpan remaining) => (long)Math.Max(0, remaining.TotalSeconds);

    public static string Format(TimeSpan remaining, bool showsHours)
    {
        var seconds = SecondsOf(remaining);
        var (minutes, second) = Math.DivRem(seconds, SecondsPerMinute);
        return showsHours
            ? $"{seconds / SecondsPerHour:D2}:{minutes % SecondsPerMinute:D2}:{second:D2}"
            : $"{minutes:D2}:{second:D2}";
    }

    public void Show(TimeSpan remaining)
    {
        if (_second != SecondsOf(remaining))
        {
            _second = SecondsOf(remaining);
            _text = prefix + Format(remaining, showsHours);
        }

        label.Text = _text;
    }
}
