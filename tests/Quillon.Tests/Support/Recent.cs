namespace Quillon.Tests.Support;

/// <summary>Lets a record be kept through millions of frames.</summary>
public static class Recent
{
    private const int Kept = 1000;

    /// <summary>Adds to a list that forgets its older half whenever it has grown long.</summary>
    public static void Note<T>(this List<T> record, T item)
    {
        if (record.Count >= 2 * Kept)
        {
            record.RemoveRange(0, Kept);
        }

        record.Add(item);
    }
}
