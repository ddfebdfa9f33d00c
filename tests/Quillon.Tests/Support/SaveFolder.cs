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

    /// <summary>Starts the game from whatever the folder holds. A game started before ends first, once its last write has landed.</summary>
    public HeadlessGame Start(bool toHome = true)
    {
        _store?.Dispose();
        _store = new FilePreferences(_folder.Root, StoreLog);
        return new HeadlessGame(preferences: _store, clock: Clock, toHome: toHome);
    }

    public void Dispose()
    {
        _store?.Dispose();
        _folder.Dispose();
    }
}
