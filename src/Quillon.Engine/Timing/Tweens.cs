/*
 * Turns a property of a component into something that moves over time. Each extension method hands
 * ValueTween a getter, a setter, an end value and a Lerp, with the component as owner; Number does
 * this for plain floats. ValueTween.Show then mixes start and end and writes the result through
 * the setter.
 */
namespace Quillon.Engine.Timing;

/// <summary>Makes tweens. Each starts from the value it finds when it begins, and eases out unless told otherwise.</summary>
public static class Tweens
{
    /// <summary>
    /// The getter returns the given start, so nothing is read from the owner.
    /// </summary>
    public static Tween TweenValue(this Component owner, float from, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(owner, () => from, set, to, seconds, float.Lerp);

    public static Tween TweenPosition(this Rect rect, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(rect, () => rect.Position, value => rect.Position = value, to, seconds, Vector2.Lerp);

    /// <summary>
    /// The position is read afresh on each write and only X is replaced, so a TweenY on the same
    /// rect can run alongside.
    /// </summary>
    public static Tween TweenX(this Rect rect, float to, float seconds) =>
        Number(rect, () => rect.Position.X, x => rect.Position = rect.Position with { X = x }, to, seconds);

    public static Tween TweenY(this Rect rect, float to, float seconds) =>
        Number(rect, () => rect.Position.Y, y => rect.Position = rect.Position with { Y = y }, to, seconds);

    /// <summary>
    /// Both axes head for the same number, each from its own start: (1, 2) with a target of 3 ends
    /// at (3, 3).
    /// </summary>
    public static Tween TweenScale(this Rect rect, float to, float seconds) =>
        new ValueTween<Vector2>(rect, () => rect.Scale, value => rect.Scale = value, new Vector2(to), seconds, Vector2.Lerp);

    public static Tween TweenAngle(this Rect rect, float to, float seconds) =>
        Number(rect, () => rect.Angle, angle => rect.Angle = angle, to, seconds);

    public static Tween TweenFlip(this Rect rect, float to, float seconds) =>
        Number(rect, () => rect.Flip, flip => rect.Flip = flip, to, seconds);

    public static Tween TweenAlpha(this Group group, float to, float seconds) =>
        Number(group, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        new ValueTween<Color>(graphic, () => graphic.Color, color => graphic.Color = color, to, seconds, Color.Lerp);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Number(image, () => image.Fill, fill => image.Fill = fill, to, seconds);

    public static Tween TweenSize(this Camera camera, float to, float seconds) =>
        Number(camera, () => camera.OrthographicSize, size => camera.OrthographicSize = size, to, seconds);

    private static ValueTween<float> Number(Component owner, Func<float> get, Action<float> set, float to, float seconds) =>
        new(owner, get, set, to, seconds, float.Lerp);

    private sealed class ValueTween<T>(Component owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix)
        : Tween(owner, Ease.OutQuad) where T : struct
    {
        /// <summary>
        /// Null until the first Show, which is when the start is read, not when the tween is made.
        /// </summary>
        private T? _from;

        private protected override float Duration => seconds;

        /// <summary>
        /// With a start of 10 and an end of 20, a t of 0.25 sets 12.5. Later calls keep that start,
        /// though the setter has changed the property since.
        /// </summary>
        private protected override void Show(float t, bool withCallbacks) => set(mix(_from ??= get(), to, t));
    }
}
