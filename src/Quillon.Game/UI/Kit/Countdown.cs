/// <summary>Writes the time that is left into a label, making a new text only when the second changes.</summary>
public sealed class Countdown(Label label, bool showsHours, string prefix = "")
{
    private long _second = -1;
    private string _text = "";

    public Label Label => label;

    public void Show(TimeSpan remaining)
    {
        if (_second != (long)remaining.TotalSeconds)
        {
            _second = (long)remaining.TotalSeconds;
            _text = prefix + remaining.ToString(showsHours ? @"hh\:mm\:ss" : @"mm\:ss");
        }

        label.Text = _text;
    }
}
