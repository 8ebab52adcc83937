namespace Rivet.Desktop.Drawing;

/// <summary>Prepares things ahead of their use, one after the other, leaving the other cores to the frame.</summary>
internal sealed class BackgroundWorker : IDisposable
{
    private readonly CancellationTokenSource _stop = new();
    private Task _last = Task.CompletedTask;

    /// <summary>Queues work. Asking for the value before its turn does the work on the asking thread.</summary>
    public Lazy<T> Prepare<T>(Func<T> work)
    {
        var result = new Lazy<T>(work);
        _last = _last.ContinueWith(
            _ => GC.KeepAlive(result.Value), _stop.Token, TaskContinuationOptions.LazyCancellation, TaskScheduler.Default);
        return result;
    }

    /// <summary>Drops what has not begun and waits for what has, so that no native code is running at the exit.</summary>
    public void Dispose()
    {
        _stop.Cancel();
        Task.WaitAny(_last);
        _stop.Dispose();
    }
}
