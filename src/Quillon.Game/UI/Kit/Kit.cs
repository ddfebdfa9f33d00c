using Quillon.Scripts.Battle;

/// <summary>The plain pieces that every layout is made of. Each comes centred in its parent, ready to be placed.</summary>
public static class Kit
{
    /// <summary>The home screen's counters and tab bar, which stay in view above and below a page.</summary>
    public const float TopBarHeight = 140;

    public const float TabBarHeight = 200;

    private const float LabelWidth = 400;
    private const float LineHeight = 1.4f;

    public static Rect AddRect(this Element parent, string name = "Rect") => Rect.Create(name, parent);

    /// <summary>A picture, at the size it was drawn. One with no sprite yet shows as a plain colour.</summary>
    public static Image AddImage(this Element parent, string? sprite)
    {
        var image = parent.AddRect(sprite ?? nameof(Image)).Entity.Add(new Image { Sprite = sprite });
        image.Rect.Size = image.Picture?.Size ?? default;
        return image;
    }

    /// <summary>One line of heavy white lettering with an ink outline, which reads on anything.</summary>
    public static Label AddLabel(this Element parent, string text, float size = 40, string? icon = null) =>
        parent.AddRect(nameof(Label)).Sized(LabelWidth, size * LineHeight)
            .Entity.Add(new Label { Text = text, Size = size, Stroke = Palette.Ink, Icon = icon });

    /// <summary>One heavy line in ink, for parchment, where an outline would only crowd the letters.</summary>
    public static Label AddInkLabel(this Element parent, string text, float size = 40, string? icon = null)
    {
        var label = parent.AddLabel(text, size, icon);
        (label.Color, label.Stroke) = (Palette.Ink, Color.Clear);
        return label;
    }

    /// <summary>Running text in ink, for parchment.</summary>
    public static Label AddText(this Element parent, string text, float size = 36) => parent.AddRect("Text")
        .Entity.Add(new Label { Text = text, Size = size, Color = Palette.Ink, IsHeavy = false, Wraps = true });

    /// <summary>Lines its children up, <paramref name="columns"/> to a row.</summary>
    public static Layout AddLayout(this Element parent, float spacing, int columns = int.MaxValue) =>
        parent.AddRect(nameof(Layout)).Entity.Add(new Layout { Spacing = new Vector2(spacing), Columns = columns });

    /// <summary>A trough with a coloured filling. Place the trough; set the filling's <see cref="Image.Fill"/>.</summary>
    public static Image AddBar(this Element parent, Color color, out Image filling)
    {
        var trough = parent.AddImage("panels/bar-back");
        filling = trough.AddImage("panels/bar-fill").Tinted(color).Stretch();
        return trough;
    }

    /// <summary>Dims all that is under it, and takes the pointer from it.</summary>
    public static Image AddScrim(this Element parent) =>
        parent.AddImage(null).Tinted(Palette.Ink.WithAlpha(0.72f)).Stretch().Blocking();

    /// <summary>A framed parchment with a title ribbon and, if it can be closed, a button named "Close".</summary>
    public static Image AddWindow(this Element parent, string title, float width, float height, Action? close) =>
        parent.AddWindow(title, width, height, close, out _);

    public static Image AddWindow(this Element parent, string title, float width, float height, Action? close, out Label heading)
    {
        var window = parent.AddImage("panels/window").Sized(width, height).Blocking();
        window.AddRibbon(title, Math.Min(720, width - 200), out heading).At(Anchor.Top, 0, -14);
        if (close is not null)
        {
            window.AddCloseButton(close).At(Anchor.TopRight, -26, -26);
        }

        return window;
    }

    public static Image AddRibbon(this Element parent, string title, float width, out Label heading)
    {
        var ribbon = parent.AddImage("panels/ribbon").Sized(width, 130);
        heading = ribbon.AddLabel(title, 54).At(0, 11).Sized(width - 170, 80);
        return ribbon;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static T Blocking<T>(this T graphic) where T : Graphic
    {
        graphic.BlocksPointer = true;
        return graphic;
    }

    /// <summary>Keeps a battle's damage numbers off it while it shows.</summary>
    public static T KeepsNumbersOff<T>(this T element) where T : Element
    {
        element.Entity.Add<ClearOfNumbers>();
        return element;
    }

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }

    /// <summary>Writes a price: white if the balance covers it, and red if not.</summary>
    public static void ShowPrice(this Label label, long price, long balance)
    {
        label.Text = $"{price}";
        label.ShowAffordable(balance >= price);
    }

    /// <summary>Red is lost in an ink outline, so a price out of reach has a white one.</summary>
    public static void ShowAffordable(this Label price, bool isAffordable) =>
        (price.Color, price.Stroke) = isAffordable ? (Color.White, Palette.Ink) : (Color.Red, Color.White);

    /// <summary>Fades down to <paramref name="alpha"/> and back up, for as long as it is shown.</summary>
    public static Tween Pulse(this Graphic graphic, float alpha, float seconds)
    {
        graphic.KillTweens();
        graphic.Color = graphic.Color.WithAlpha(1);
        return graphic.TweenColor(graphic.Color.WithAlpha(alpha), seconds).WithEase(Ease.Linear).Loop(yoyo: true);
    }
}
