/// <summary>Green is for going ahead, blue for watching an ad, gold for coins, purple for gems, red for giving up.</summary>
public enum ButtonStyle
{
    Green,
    Gold,
    Blue,
    Red,
    Grey,
    Wood,
    Purple,
}

/// <summary>The kit's buttons. Tests and bots find a button by its name; its handler gives whatever feedback is due.</summary>
public static class Buttons
{
    /// <summary>The lower lip of a bevelled button, which its caption sits above.</summary>
    private const float Lip = 16;

    private const float Padding = 24;

    /// <summary>A button with no looks of its own: put those in its <see cref="Button.Face"/>.</summary>
    public static Button AddBareButton(this Element parent, string name, Action? click)
    {
        var button = parent.AddRect(name).Entity.Add<Button>();
        button.Face = button.AddRect(nameof(Button.Face)).Stretch();
        button.Clicked += click;
        return button;
    }

    public static Button AddButton(
        this Element parent, string name, ButtonStyle style, string caption, Action? click,
        string? icon = null, float textSize = 46)
    {
        var button = parent.AddBareButton(name, click).Sized(380, 130);
        button.Face!.AddImage($"buttons/{style.ToString().ToLowerInvariant()}").Stretch();
        button.Face!.AddLabel(caption, textSize, icon).Stretch(Padding, 0, Padding, Lip);
        return button;
    }

    /// <summary>A wooden medallion with an icon on it.</summary>
    public static Button AddIconButton(this Element parent, string name, string icon, Action? click)
    {
        var button = parent.AddBareButton(name, click).Sized(140);
        button.Face!.AddImage("buttons/round").Stretch();
        button.Face!.AddImage(icon).Stretch(22, 18, 22, 26);
        return button;
    }

    public static Button AddCloseButton(this Element parent, Action close)
    {
        var button = parent.AddBareButton("Close", close).Sized(104);
        button.Face!.AddImage("buttons/close").Stretch();
        return button;
    }

    /// <summary>Shows the button with a bounce.</summary>
    public static void PopIn(this Button button)
    {
        (button.Shown, button.Rect.Scale) = (true, new Vector2(0.5f));
        button.Rect.TweenScale(1, seconds: 0.25f).WithEase(Ease.OutBack);
    }

    public static Label Caption(this Button button) => button.Entity.FindBelow<Label>().First();
}
