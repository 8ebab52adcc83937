namespace Rivet.Platform.Storage;

/// <summary>
/// Runs a writer's job off the caller's thread, one run at a time and in the order asked for. A run asked for while one
/// waits to begin is that run: the job takes whatever has been handed over by the time it begins.
/// </summary>
internal sealed class WriteBehind
{
    private readonly Lock _asking = new();
    private Task _done = Task.CompletedTask;
    private bool _isWaiting;

    public void Ask(Action job)
    {
        lock (_asking)
        {
            if (_isWaiting)
            {
                return;
            }

            _isWaiting = true;
            _done = _done.ContinueWith(_ => Run(job), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }

    /// <summary>Returns once every run asked for so far has ended, or false after <paramref name="most"/>.</summary>
    public bool WaitUntilDone(TimeSpan most)
    {
        Task done;
        lock (_asking)
        {
            done = _done;
        }

        return done.Wait(most);
    }

    // Cleared before the job takes what was handed over, so that whatever comes after the take asks for a run of its own.
    private void Run(Action job)
    {
        lock (_asking)
        {
            _isWaiting = false;
        }

        job();
    }
}
