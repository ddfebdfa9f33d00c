using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quillon.Scripts.Profile;

/// <summary>Saves and loads the profile, as one JSON text in the preferences.</summary>
public static class Database
{
    public const string Key = "GameData";

    private static Preferences Store => World.Current.Preferences;

    public static void SaveData()
    {
        if (World.Current.Local<Batch>().Depth == 0)
        {
            Save(GameManager.Instance.Data);
        }
    }

    /// <summary>Makes changes that must be stored together, such as a price and what it buys, and saves once.</summary>
    public static void SaveTogether(Action changes)
    {
        var batch = World.Current.Local<Batch>();
        batch.Depth++;
        try
        {
            changes();
        }
        finally
        {
            batch.Depth--;
        }

        SaveData();
    }

    /// <summary>The stored profile. If that is damaged it is kept aside, and the answer is the copy before it, or null.</summary>
    public static GameData? LoadData()
    {
        var text = Store.GetString(Key) ?? "";
        if (TryParse(text, out var data, out var problem))
        {
            return data is null ? null : Mended(data, text);
        }

        Log.Error($"The saved profile cannot be read: {problem} It is kept under the key '{SetAside(text)}'.");
        var previousText = Store.GetPreviousString(Key) ?? "";
        if (TryParse(previousText, out var previous, out _) && previous is not null)
        {
            Log.Warning("Going on from the previous copy of the profile.");
            Save(Mended(previous, previousText));
            return previous;
        }

        Log.Warning("Going on with a new profile.");
        return null;
    }

    // A profile that had to be mended is saved at once, so that the disk holds one the game can play.
    private static GameData Mended(GameData data, string text)
    {
        if (ProfileRepair.Mend(data, JObject.Parse(text), GameContent.Current))
        {
            Save(data);
        }

        return data;
    }

    private static void Save(GameData data)
    {
        Store.SetString(Key, JsonConvert.SerializeObject(data));
        Store.Flush();
    }

    private static bool TryParse(string text, out GameData? data, out string problem)
    {
        try
        {
            (data, problem) = (ProfileRepair.Read(text, GameContent.Current), "");
            return true;
        }
        catch (Exception exception) when (exception is JsonException or OverflowException)
        {
            (data, problem) = (null, exception.Message);
            return false;
        }
    }

    // It reaches the disk in the same flush as the profile that takes its place.
    private static string SetAside(string text)
    {
        var key = Enumerable.InfiniteSequence(1, 1).Select(n => $"{Key}.unreadable-{n}").First(key => !Store.HasKey(key));
        Store.SetString(key, text);
        return key;
    }

    private sealed class Batch
    {
        public int Depth { get; set; }
    }
}
