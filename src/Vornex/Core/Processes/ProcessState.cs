namespace Vornex.Core.Processes;

public enum ProcessState
{
    /// <summary>New, or launched and waiting to begin.</summary>
    CREATED,
    STARTED,
    TERMINATED,
    CANCELLED,
}
