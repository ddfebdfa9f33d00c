namespace Quillon.Playtest.Soak;

/// <summary>Polling, for a game that runs in a process of its own and answers in its own time.</summary>
public static class Wait
{
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(100);

    /// <summary>Whether <paramref name="condition"/> came true within <paramref name="patience"/>.</summary>
    public static bool Until(Func<bool> condition, TimeSpan patience)
    {
        var deadline = DateTime.UtcNow + patience;
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
            {
                return false;
            }

            Thread.Sleep(Poll);
        }

        return true;
    }
}
