/*
 * Turns each logging call into an action on the analytics service and either runs it at once or
 * queues it, depending on IsCompleted. The event overloads meet in Send, and user properties join
 * them in SendOrQueue. InitComplete opens the way and starts Flush, which empties the queue.
 */
using Quillon.Scripts.Services;

namespace Fennick.Scripts.Common.UserLogServer;

/// <summary>Sends events to the analytics service, keeping them in order until it is ready for them.</summary>
public sealed class FirebaseLogServer : IUserLog
{
    /// <summary>
    /// Each entry already holds its name and values; only the service is supplied at sending time.
    /// </summary>
    private readonly Queue<Action<IAnalyticsSdk>> queueEvent = new();

    public bool IsCompleted { get; private set; }

    private static IAnalyticsSdk Sdk => World.Current.Service<IAnalyticsSdk>();

    public void LogEvent(string key) => Send(key, []);

    /// <summary>
    /// The parameters are converted now, so a queued event does not change if the caller later
    /// alters its array.
    /// </summary>
    public void LogEvent(string name, LogParameter[] parameters) =>
        Send(name, Array.ConvertAll(parameters, parameter => parameter.GetFirebaseParameter()));

    /// <summary>
    /// The cast matters because the value is boxed: without it an int would be stored, and
    /// EventParameter allows only long, double or string.
    /// </summary>
    public void LogEvent(string name, string parameterName, int parameterValue) =>
        Send(name, [new(parameterName, (long)parameterValue)]);

    public void LogEvent(string name, string parameterName, string parameterValue) =>
        Send(name, [new(parameterName, parameterValue)]);

    public void LogEvent(string name, string param1, string value1, string param2, string value2) =>
        Send(name, [new(param1, value1), new(param2, value2)]);

    public void LogScene(string sceneName) { }

    public void SetUserProperty(string name, string val) => SendOrQueue(sdk => sdk.SetUserProperty(name, val));

    /// <summary>
    /// On false, nothing is flushed and later sends go on being queued.
    /// </summary>
    public void InitComplete(bool isComplete)
    {
        IsCompleted = isComplete;
        if (isComplete)
        {
            _ = Flush();
        }
    }

    private void Send(string name, EventParameter[] parameters) => SendOrQueue(sdk => sdk.LogEvent(name, parameters));

    private void SendOrQueue(Action<IAnalyticsSdk> send)
    {
        if (IsCompleted)
        {
            send(Sdk);
        }
        else
        {
            queueEvent.Enqueue(send);
        }
    }

    private async Routine Flush()
    {
        await new Wait(Owner: null, Seconds: 0);
        while (queueEvent.TryDequeue(out var send))
        {
            send(Sdk);
        }
    }
}
