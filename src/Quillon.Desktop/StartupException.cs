namespace Quillon.Desktop;

/// <summary>Something that the game needs is not on this machine. The message is for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
