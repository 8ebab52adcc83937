using Vornex.Core.Services;

namespace Vornex.Core.Processes;

/// <summary>Steps the running processes. They join and leave only between passes, so listeners may launch more.</summary>
public sealed class ProcessService : AssetService
{
    private readonly List<Process> _processes = new(100);
    private readonly List<Process> _toRemove = new(20);
    private readonly List<Process> _toStart = new(20);

    public int ProcessCount => _processes.Count;

    public override void Initialize(Action? onInitialized = null)
    {
        base.Initialize(onInitialized);
        CompleteInitialization();
    }

    /// <summary>Has the process begin at the end of this or the next step: once, however often it is asked before then.</summary>
    public void LaunchProcess(Process process)
    {
        if (process.State is ProcessState.STARTED or ProcessState.TERMINATED
            && _processes.Contains(process) && !_toRemove.Contains(process))
        {
            Log.Error("Process already exists");
            return;
        }

        Queue(process);
    }

    public void PauseProcesses(bool isPause)
    {
        foreach (var process in _processes)
        {
            if (process.State == ProcessState.STARTED)
            {
                process.Pause(isPause);
            }
        }
    }

    public override void OnUpdate(float dt)
    {
        foreach (var process in _processes)
        {
            Step(process, dt);
        }

        foreach (var process in _toRemove)
        {
            _processes.Remove(process);
        }

        _toRemove.Clear();
        for (var i = 0; i < _toStart.Count; i++)
        {
            Begin(_toStart[i]);
        }

        _toStart.Clear();
    }

    private void Queue(Process process)
    {
        process.State = ProcessState.CREATED;
        _toStart.Add(process);
    }

    private void Step(Process process, float dt)
    {
        try
        {
            if (process.State == ProcessState.STARTED)
            {
                process.Update(dt);
                return;
            }

            _toRemove.Add(process);
            if (process.State == ProcessState.TERMINATED)
            {
                Retire(process);
            }
        }
        catch (Exception exception)
        {
            // Leaving the pass half done would retire the same processes again in the next.
            Log.Failure(exception);
        }
    }

    private void Retire(Process process)
    {
        process.OnTerminate();
        process.InvokeTerminateCallback();
        foreach (var follower in process.Attached)
        {
            Queue(follower);
        }
    }

    private void Begin(Process process)
    {
        if (process.State is ProcessState.CANCELLED or ProcessState.STARTED)
        {
            return;
        }

        // One that was cancelled and launched again after its turn in this pass is still listed.
        if (!_processes.Contains(process))
        {
            _processes.Add(process);
        }

        try
        {
            process.Start();
        }
        catch (Exception exception)
        {
            Log.Failure(exception);
        }
    }
}
