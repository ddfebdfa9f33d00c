using Microsoft.Extensions.Time.Testing;

namespace Quillon.Tests.Support;

/// <summary>A folder that the game saves in, as the desktop build does, and from which it can be started again.</summary>
public sealed class SaveFolder : IDisposable
{
    private readonly TempFolder _folder = new();
    private FilePreferences? _store;

    public StrictLog StoreLog { get; } = new();

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 1, 12, 0, 0, TimeSpan.Zero));

    public string Root => _folder.Root;

    public void Write(string file, string text) => _folder.Write(file, text);

    /// <summary>What the file holds once every save so far has landed.</summary>
    public string Read(string file)
    {
        _store?.WaitForWrites();
        return File.ReadAllText(_folder.PathOf(file));
    }

    /// <summary>
    /// Starts the game from whatever the folder holds, as after the process was killed. A game started before ends first,
    /// once its last write has landed.
    /// </summary>
    public HeadlessGame Start(bool toHome = true, int seed = 1)
    {
        _store?.Dispose();
        _store = new FilePreferences(_folder.Root, StoreLog);
        return new HeadlessGame(seed, _store, Clock, toHome: toHome);
    }

    /// <summary>Saves a new player's profile, past the first-run pages and with some changes, and starts from it.</summary>
    public HeadlessGame Start(Action<GameData> edit, int seed = 1)
    {
        var game = Start(toHome: false, seed);
        game.Step();
        (game.Data.firstTime, var data) = (true, game.Data);
        edit(data);
        Database.SaveData();
        return Start(seed: seed);
    }

    public void Dispose()
    {
        _store?.Dispose();
        _folder.Dispose();
    }
}
