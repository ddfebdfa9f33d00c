namespace Quillon.Engine.Storage;

/// <summary>
/// Hands texts to one thread of its own, which writes them in the order they came. A text still waiting when a newer one
/// comes is dropped for it: only the newest matters, and it always lands, even when the process is dying of an exception.
/// </summary>
public sealed class WriteQueue : IDisposable
{
    private readonly object _gate = new();
    private readonly Action<string> _write;
    private readonly Action<Exception> _fault;
    private readonly Thread _thread;
    private string? _waiting;
    private bool _isWriting;
    private bool _isClosed;

    /// <summary>A write that throws is handed to <paramref name="fault"/>, on the queue's thread, and the queue goes on.</summary>
    public WriteQueue(string name, Action<string> write, Action<Exception> fault)
    {
        (_write, _fault) = (write, fault);
        _thread = new Thread(WriteInTurn) { Name = name, IsBackground = true };
        _thread.Start();
        AppDomain.CurrentDomain.UnhandledException += LandBeforeDying;
    }

    public void Post(string text)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_isClosed, this);
            _waiting = text;
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>Returns once everything posted so far has been written.</summary>
    public void Drain()
    {
        lock (_gate)
        {
            while (_waiting is not null || _isWriting)
            {
                Monitor.Wait(_gate);
            }
        }
    }

    /// <summary>Writes what waits, then lets the thread go.</summary>
    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= LandBeforeDying;
        lock (_gate)
        {
            _isClosed = true;
            Monitor.PulseAll(_gate);
        }

        _thread.Join();
    }

    // The process ends when this returns, without running the finally blocks that would have closed the queue.
    private void LandBeforeDying(object sender, UnhandledExceptionEventArgs dying)
    {
        if (Thread.CurrentThread != _thread)
        {
            Drain();
        }
    }

    private void WriteInTurn()
    {
        while (TakeNext() is { } text)
        {
            try
            {
                _write(text);
            }
            catch (Exception exception)
            {
                _fault(exception);
            }
            finally
            {
                lock (_gate)
                {
                    _isWriting = false;
                    Monitor.PulseAll(_gate);
                }
            }
        }
    }

    private string? TakeNext()
    {
        lock (_gate)
        {
            while (_waiting is null && !_isClosed)
            {
                Monitor.Wait(_gate);
            }

            var text = _waiting;
            (_waiting, _isWriting) = (null, text is not null);
            return text;
        }
    }
}
