namespace Quillon.Scripts.Services;

/// <summary>One parameter of an event as it is sent. The value is a long, a double or a string.</summary>
public readonly record struct EventParameter(string Name, object Value);

/// <summary>The outside service that collects events. It answers on the main thread.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Raised with each push-messaging token that the service is given.</summary>
    Relay<string> TokenReceived { get; }

    /// <summary>Checks and mends whatever the service needs, and answers whether it can take events.</summary>
    void CheckDependencies(Action<bool> answer);

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);

    void SetUserProperty(string name, string value);
}
