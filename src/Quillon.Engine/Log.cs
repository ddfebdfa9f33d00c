namespace Quillon.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where console lines and escaped exceptions go.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);

    /// <summary>An exception got out of game code. Returning lets the frame go on; tests throw it again.</summary>
    void Fault(Exception exception);
}

/// <summary>The current world's console.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Platform.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Platform.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.Platform.Log.Write(LogLevel.Error, message);

    public static void Fault(Exception exception) => World.Current.Platform.Log.Fault(exception);
}
