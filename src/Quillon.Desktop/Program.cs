/*
 * Starts the game, runs it until its window closes, and then disposes what it opened in reverse
 * order. The content check runs beside the opening of the window and speaker, and has to finish
 * before the world is built. The exceptions named in the catch become a message through Refusal,
 * whose result is the exit code.
 */
using Quillon.Desktop;
using Quillon.Desktop.Drawing;
using Quillon.Desktop.Host;
using Quillon.Desktop.Services;
using Quillon.Desktop.Sound;
using Quillon.Desktop.Window;

NativeHeap.Configure();
var log = new ConsoleLog();
try
{
    var content = ContentFolder.Shipped;
    using var preferences = new FilePreferences(DataFolder.Path, log);
    var art = new VectorArt(content);
    art.WarmUp("ground/meadow", "app-icon", "logo");
    var tables = Task.Run(() => ContentCheck.Run(content));
    using var window = GameWindow.Open();
    using var speaker = Speaker.Open(content, log);
    using var renderer = new Renderer(art);
    window.SetIcon(art);
    // GetResult rethrows a failed check as its own type, which the catch below can match; Wait
    // would wrap it in an AggregateException.
    tables.GetAwaiter().GetResult();
    Portraits.WarmUp(content);

    var device = new DesktopDevice(log, renderer.ReleaseUnused, () => renderer.IsPreparing);
    var platform = new Platform(content, preferences, TimeProvider.System, speaker.Audio, device, log);
    var world = new World(platform, Random.Shared.Next());
    var billboard = world.ProvideHouseAds(Random.Shared.Next());
    world.ProvideEventFile(DataFolder.Path);
    ApplicationStart.Launch(world);
    new GameLoop(window, renderer, world, billboard).Run();
    return 0;
}
catch (Exception exception) when (exception is StartupException or FolderInUseException or ContentException)
{
    return Refusal.Tell(exception.Message);
}
