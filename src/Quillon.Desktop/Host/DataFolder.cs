/*
 * Joins the user's local application data folder and the game's name once, without checking that
 * it exists.
 */
namespace Quillon.Desktop.Host;

/// <summary>Where the player's files live.</summary>
public static class DataFolder
{
    public static string Path { get; } = System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quillon");
}
