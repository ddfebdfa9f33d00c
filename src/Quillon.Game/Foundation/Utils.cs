using System.Diagnostics.CodeAnalysis;

namespace Quillon.Scripts.Foundation;

/// <summary>Counting numbers up on screen, and picking at random.</summary>
public static class Utils
{
    public static string ToCountFormat(this int value, int digits) => value.ToString().PadLeft(digits, '0');

    /// <summary>Counts a label from one number to another, in whole numbers.</summary>
    public static Tween ChangeText(this Label text, float start, float end, float duration, float delay = 0)
    {
        long? shown = null;
        return text.TweenValue(start, end, duration, value =>
        {
            if (shown != (long)value)
            {
                shown = (long)value;
                text.Text = $"{shown}";
            }
        }).WithDelay(delay);
    }

    public static Tween ChangeImageFill(this Image image, float start, float end, float duration, float delay = 0) =>
        image.TweenValue(start, end, duration, fill => image.Fill = fill).WithDelay(delay);

    /// <summary>A point in a ring round the origin. On the ground, its X and Y stand for x and z.</summary>
    public static Vector2 GetRandomPointBetweenTwoCircles(float minRadius, float maxRadius)
    {
        var random = World.Current.Random;
        var point = random.GroundDirection() * random.Range(minRadius, maxRadius);
        return new Vector2(point.X, point.Z);
    }

    /// <summary>Any one item, or the default for none. It draws on the game's own source unless given another.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T>? list, RandomSource? random = null) =>
        list.CheckIsNullOrEmpty() ? default : list[(random ?? World.Current.Random).Range(0, list.Count)];

    public static bool CheckIsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyList<T>? list) => list is not { Count: > 0 };
}
