using Quillon.Scripts.Services;

// Counters that are kept in the preferences, beside the profile and no part of it.
public static partial class Analytics
{
    private static Preferences Store => World.Current.Preferences;

    public static int GetAnalystic(string key) => Store.GetInt(key);

    /// <summary>Counts one more, and returns the new count.</summary>
    public static int SetAnalystic(string key)
    {
        var count = GetAnalystic(key) + 1;
        Store.SetInt(key, count);
        return count;
    }

    public static int GetPropertyAnalystic(string key) => GetAnalystic(PropertyKey(key));

    /// <summary>Counts one more, reports the new count as a user property and returns it.</summary>
    public static int AddPropertyAnalystic(string key)
    {
        var count = SetAnalystic(PropertyKey(key));
        Server.SetUserProperty(key, $"{count}");
        return count;
    }

    public static int getLevelLose(int key) => GetAnalystic(LoseKey(key));

    public static int getLevelWin(int key) => GetAnalystic(WinKey(key));

    /// <summary>Records a level's losses, up to its first win.</summary>
    public static void SetLevelLose(int key, int val)
    {
        if (!Store.HasKey(WinKey(key)))
        {
            Save(LoseKey(key), val);
        }
    }

    /// <summary>Records a level's first win, and reports how many tries it took.</summary>
    public static void SetLevelWin(int level, int val)
    {
        if (Store.HasKey(WinKey(level)))
        {
            return;
        }

        Send(StandardNames.LevelUp, [new(StandardNames.Character, "Captain"), new(StandardNames.Level, level)]);
        Save(WinKey(level), val);
        LogWinRate(level, 1f / (getLevelLose(level) + 1));
    }

    private static void Save(string key, int value)
    {
        Store.SetInt(key, value);
        Store.Flush();
    }

    private static string WinKey(int level) => $"level_{level}_win";

    private static string LoseKey(int level) => $"level_{level}_lose";

    private static string PropertyKey(string key) => $"property_{key}";
}
