using System.Collections.Concurrent;

namespace Quillon.Desktop.Host;

/// <summary>Writes to the terminal, from any thread. An exception that comes back every frame is shown once.</summary>
public sealed class ConsoleLog : ILog
{
    private readonly ConcurrentDictionary<string, bool> _faults = [];

    public void Write(LogLevel level, string message) =>
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(message);

    public void Fault(Exception exception)
    {
        if (_faults.TryAdd(exception.ToString(), true))
        {
            Console.Error.WriteLine(exception);
        }
    }
}
