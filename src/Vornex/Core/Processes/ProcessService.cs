using Vornex.Core.Runtime.Services;

namespace Vornex.Core.Runtime.Processes;

/// <summary>Steps the running processes. They join and leave only between passes, so listeners may launch more.</summary>
public sealed class ProcessService : AssetService
{
    private readonly List<Process> processes = new(100);
    private readonly List<Process> toRemove = new(20);
    private readonly List<Process> toStart = new(20);

    public int ProcessCount => processes.Count;

    public override void Initialize(Action? onInitialized = null)
    {
        IsInitialized = true;
        onInitialized?.Invoke();
    }

    /// <summary>Has the process begin at the end of this or the next step: once, however often it is asked before then.</summary>
    public void LaunchProcess(Process process)
    {
        if (process.State is ProcessState.STARTED or ProcessState.TERMINATED
            && processes.Contains(process) && !toRemove.Contains(process))
        {
            Log.Error("Process already exists");
            return;
        }

        Queue(process);
    }

    /// <summary>
    /// Pauses or resumes every listed process that has neither ended nor been cancelled, also one launched anew that has
    /// yet to begin again: a pause that it kept from its last run would otherwise outlast the resume.
    /// </summary>
    public void PauseProcesses(bool isPause)
    {
        foreach (var process in processes)
        {
            if (process.State is not (ProcessState.TERMINATED or ProcessState.CANCELLED))
            {
                process.Pause(isPause);
            }
        }
    }

    public override void OnUpdate(float dt)
    {
        foreach (var process in processes)
        {
            Step(process, dt);
        }

        foreach (var process in toRemove)
        {
            processes.Remove(process);
        }

        toRemove.Clear();
        for (var i = 0; i < toStart.Count; i++)
        {
            Begin(toStart[i]);
        }

        toStart.Clear();
    }

    private void Queue(Process process)
    {
        // A follower that ended by itself in the last step, and comes later in this pass than its leader, is still to be
        // retired: its listeners and followers hear of that end before it begins again.
        if (process.State != ProcessState.TERMINATED)
        {
            process.State = ProcessState.CREATED;
        }

        toStart.Add(process);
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

            toRemove.Add(process);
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
        if (!processes.Contains(process))
        {
            processes.Add(process);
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
