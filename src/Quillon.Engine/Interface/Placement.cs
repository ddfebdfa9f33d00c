namespace Quillon.Engine.Interface;

/// <summary>The usual points of a rect, as fractions of it.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Chainable ways to place an element.</summary>
public static class Placement
{
    /// <summary>Puts the element's pivot this far from its anchor, which starts at the parent's centre.</summary>
    public static T At<T>(this T element, float x, float y) where T : Element
    {
        element.Rect.Position = new Vector2(x, y);
        return element;
    }

    /// <summary>Puts the element's pivot this far from a point of its parent.</summary>
    public static T At<T>(this T element, Vector2 anchor, float x, float y) where T : Element
    {
        element.Rect.AnchorMin = element.Rect.AnchorMax = anchor;
        return element.At(x, y);
    }

    public static T Sized<T>(this T element, float width, float height) where T : Element
    {
        element.Rect.Size = new Vector2(width, height);
        return element;
    }

    public static T Sized<T>(this T element, float side) where T : Element => element.Sized(side, side);

    /// <summary>Fills the parent, less a margin all round.</summary>
    public static T Stretch<T>(this T element, float margin = 0) where T : Element =>
        element.Stretch(margin, margin, margin, margin);

    public static T Stretch<T>(this T element, float left, float top, float right, float bottom) where T : Element
    {
        (element.Rect.AnchorMin, element.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        return element.Sized(-left - right, -top - bottom).At((left - right) / 2, (bottom - top) / 2);
    }

    public static T Hidden<T>(this T element) where T : Element
    {
        element.Shown = false;
        return element;
    }
}
