namespace Fennick.Scripts.Common.UserLogServer;

/// <summary>Somewhere for analytics events to go.</summary>
public interface IUserLog
{
    void LogEvent(string key);

    void LogEvent(string name, LogParameter[] parameters);

    void LogEvent(string name, string parameterName, int parameterValue);

    void LogEvent(string name, string parameterName, string parameterValue);

    void LogEvent(string name, string param1, string value1, string param2, string value2);

    void LogScene(string sceneName);

    void SetUserProperty(string name, string val);

    /// <summary>The analytics service has finished its start-up check, with this outcome.</summary>
    void InitComplete(bool isComplete);
}
