namespace Quillon.Engine.Interface;

/// <summary>Places the shown children of its entity in rows, at the end of every frame. Each child keeps its own size.</summary>
public sealed class Layout : Element
{
    /// <summary>Children to a row: 1 makes a column, and the default makes a single row.</summary>
    public int Columns { get; set; } = int.MaxValue;

    public Vector2 Spacing { get; set; }

    /// <summary>Left clear above the first row and below the last.</summary>
    public float Padding { get; set; }

    /// <summary>Where the rows gather in the rect; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    /// <summary>Makes the rect just as tall as its rows, as the content of a list needs.</summary>
    public bool FitsHeight { get; set; }

    public void Arrange()
    {
        var height = 2 * Padding - Spacing.Y;
        for (var next = 0; MeasureRow(ref next) is { } row;)
        {
            height += row.Y + Spacing.Y;
        }

        if (FitsHeight)
        {
            Rect.Size = Rect.Size with { Y = Math.Max(0, height) };
        }

        var top = height * (1 - Align.Y) - Padding;
        for (int first = 0, next = 0; MeasureRow(ref next) is { } row; first = next)
        {
            var left = -row.X * Align.X;
            for (var i = first; i < next; i++)
            {
                if (Child(i) is { } child)
                {
                    child.At(Align, left + child.Size.X * child.Pivot.X, top - row.Y / 2 + child.Size.Y * (child.Pivot.Y - 0.5f));
                    left += child.Size.X + Spacing.X;
                }
            }

            top -= row.Y + Spacing.Y;
        }
    }

    private Rect? Child(int index) => Entity.Children[index] is { Active: true, IsDestroyed: false } child ? child.Rect : null;

    private Vector2? MeasureRow(ref int next)
    {
        var size = new Vector2(-Spacing.X, 0);
        var count = 0;
        for (; next < Entity.Children.Count && count < Columns; next++)
        {
            if (Child(next) is { } child)
            {
                size = new Vector2(size.X + child.Size.X + Spacing.X, Math.Max(size.Y, child.Size.Y));
                count++;
            }
        }

        return count > 0 ? size : null;
    }
}
