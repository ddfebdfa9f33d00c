/*
 * Formats each event, scene or property as text and writes it through LogMessage, which adds the
 * colour tag and the "Mock log:" prefix.
 */
namespace Fennick.Scripts.Common.UserLogServer;

/// <summary>Prints events to the console.</summary>
public sealed class MockLogServer : IUserLog
{
    public void LogEvent(string key) => LogMessage(key);

    /// <summary>
    /// Gives every parameter its own line by way of LogParameter.ToString, so level 3 prints as
    /// "level Long 3" beneath the event's name.
    /// </summary>
    public void LogEvent(string name, LogParameter[] parameters) =>
        LogMessage($"{name}\n{string.Concat(parameters.Select(parameter => $"{parameter}\n"))}");

    /// <summary>
    /// Formats the number and reuses the string overload, so both print alike.
    /// </summary>
    public void LogEvent(string name, string parameterName, int parameterValue) =>
        LogEvent(name, parameterName, $"{parameterValue}");

    public void LogEvent(string name, string parameterName, string parameterValue) =>
        LogMessage($"{name} param: {parameterName} {parameterValue}");

    public void LogEvent(string name, string param1, string value1, string param2, string value2) =>
        LogMessage($"{name} param: ({param1}-{value1}) , ({param2}-{value2})");

    public void LogScene(string sceneName) => LogMessage($"Scene {sceneName}");

    public void SetUserProperty(string name, string val) => LogMessage($"SetProperty {name}{val}");

    /// <summary>
    /// Messages print at once, so there is nothing to release here.
    /// </summary>
    public void InitComplete(bool isComplete) { }

    private static void LogMessage(string message) => Log.Info($"<color=#00FFA3>Mock log: {message}</color>");
}
