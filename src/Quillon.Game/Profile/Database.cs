using System.Diagnostics.CodeAnalysis;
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

    /// <summary>
    /// Why the stored game could not be used and where it is kept, when a new player had to be started in its place; null
    /// when there was none to use, or it could be used.
    /// </summary>
    public static string? Lost => World.Current.Local<LoadOutcome>().Lost;

    /// <summary>
    /// The stored profile. One that cannot be played is kept aside, and the answer is the copy before it; null when there is
    /// no good copy, and a new player begins.
    /// </summary>
    public static GameData? LoadData()
    {
        var text = Store.GetString(Key);
        if (TryParse(text, out var data, out var problem))
        {
            return Mended(data, text!);
        }

        var previousText = Store.GetPreviousString(Key);
        List<string> keptAside = [.. Store.KeptAside.Select(path => $"as {Path.GetFileName(path)}")];
        if (text is null && previousText is null && keptAside is [])
        {
            return null;
        }

        Log.Error($"The saved profile cannot be read: {problem}{KeepAside(text, keptAside)}");
        if (TryParse(previousText, out var previous, out _))
        {
            Log.Warning("Going on from the previous copy of the profile.");
            Save(Mended(previous, previousText!));
            return previous;
        }

        Log.Error($"Going on with a new profile.{KeepAside(previousText == text ? null : previousText, keptAside)}");
        World.Current.Local<LoadOutcome>().Lost = keptAside is []
            ? "Nothing of it could be kept."
            : $"The old one is kept {string.Join(", and ", keptAside)}, in {Path.GetDirectoryName(Store.Location)}.";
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

    private static bool TryParse(string? text, [NotNullWhen(true)] out GameData? data, out string problem)
    {
        try
        {
            data = text is null ? null : ProfileRepair.Read(text, GameContent.Current);
            problem = text is null ? "There is none." : "It is empty.";
            return data is not null;
        }
        catch (Exception exception) when (exception is JsonException or OverflowException)
        {
            (data, problem) = (null, exception.Message);
            return false;
        }
    }

    // It reaches the disk in the same flush as the profile that takes its place. An empty text has nothing to keep.
    private static string KeepAside(string? text, List<string> places)
    {
        if (string.IsNullOrEmpty(text))
        {
            return "";
        }

        var key = Enumerable.InfiniteSequence(1, 1).Select(n => $"{Key}.unreadable-{n}").First(key => !Store.HasKey(key));
        Store.SetString(key, text);
        places.Add($"in {Path.GetFileName(Store.Location)} under '{key}'");
        return $" It is kept under the key '{key}'.";
    }

    private sealed class Batch
    {
        public int Depth { get; set; }
    }

    private sealed class LoadOutcome
    {
        public string? Lost { get; set; }
    }
}
