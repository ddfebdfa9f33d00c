/*
 * Holds the keyed values of one joint and gives the value at any time: Read builds a Track from a
 * content line, and Sample finds the keys on either side of a time and blends them.
 */
namespace Quillon.Engine.Animation;

public enum Channel
{
    Move,
    Turn,
    Size,
    Fade,
}

/// <summary>The keyframes of one channel of one joint. It eases from key to key unless it is linear.</summary>
public sealed record Track(string Joint, Channel Channel, bool IsLinear, (float At, Vector3 Value)[] Keys)
{
    public Vector3 Sample(float at)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].At <= at)
        {
            next++;
        }

        // Before the first key, and from the last one on, the nearest key's value holds.
        if (next == 0 || next == Keys.Length)
        {
            return Keys[Math.Max(0, next - 1)].Value;
        }

        var (from, to) = (Keys[next - 1], Keys[next]);
        // The loop leaves from.At <= at < to.At, so the divisor is above zero even when keys share
        // a time.
        var t = (at - from.At) / (to.At - from.At);
        // Between keys at 0 and 2, time 0.5 gives t = 0.25, which easing turns into about 0.156.
        return Vector3.Lerp(from.Value, to.Value, IsLinear ? t : t * t * (3 - 2 * t));
    }

    /// <summary>Reads <c>joint channel [linear] time: values time: values ...</c>.</summary>
    internal static Track Read(ContentLine line)
    {
        var isLinear = line[2] == "linear";
        var keys = new List<(float At, List<string> Values)>();
        foreach (var word in line.From(isLinear ? 3 : 2))
        {
            if (word.EndsWith(':'))
            {
                keys.Add((line.ToNumber(word[..^1]), []));
            }
            else
            {
                (keys.Count > 0 ? keys[^1].Values : throw line.Error("expected a time, such as '0:'")).Add(word);
            }
        }

        return new Track(
            line[0], line.ToEnum<Channel>(line[1]), isLinear, [.. keys.Select(key => (key.At, line.ToVector(key.Values)))]);
    }
}
