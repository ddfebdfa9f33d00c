namespace Quillon.Desktop.Host;

/// <summary>Writes to the terminal. An exception that comes back every frame is shown once.</summary>
public sealed class ConsoleLog : ILog
{
    private readonly HashSet<string> _faults = [];

    public void Write(LogLevel level, string message) => (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(message);

    public void Fault(Exception exception)
    {
        if (_faults.Add(exception.ToString()))
        {
            Console.Error.WriteLine(exception);
        }
    }
}
