/*
 * Repeats every call on each server in the list, one after another on the caller's thread. An
 * exception from one server therefore stops the call from reaching those after it, and an empty
 * list makes every call do nothing. The list is used as given, not copied.
 */
namespace Fennick.Scripts.Common.UserLogServer;

/// <summary>Passes each call on to several servers, in order.</summary>
public sealed class MultiLogServer(List<IUserLog> servers) : IUserLog
{
    public void LogEvent(string key) => servers.ForEach(server => server.LogEvent(key));

    /// <summary>
    /// All the servers receive the same array, so one that changed it would change what the later
    /// ones see.
    /// </summary>
    public void LogEvent(string name, LogParameter[] parameters) => servers.ForEach(server => server.LogEvent(name, parameters));

    public void LogEvent(string name, string parameterName, int parameterValue) =>
        servers.ForEach(server => server.LogEvent(name, parameterName, parameterValue));

    public void LogEvent(string name, string parameterName, string parameterValue) =>
        servers.ForEach(server => server.LogEvent(name, parameterName, parameterValue));

    public void LogEvent(string name, string param1, string value1, string param2, string value2) =>
        servers.ForEach(server => server.LogEvent(name, param1, value1, param2, value2));

    public void LogScene(string sceneName) => servers.ForEach(server => server.LogScene(sceneName));

    public void SetUserProperty(string name, string val) => servers.ForEach(server => server.SetUserProperty(name, val));

    public void InitComplete(bool isComplete) => servers.ForEach(server => server.InitComplete(isComplete));
}
