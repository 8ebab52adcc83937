namespace Vornex.Core.Runtime.Processes;

/// <summary>Where a <see cref="Process"/> stands in its life.</summary>
public enum ProcessState
{
    /// <summary>New, or launched and waiting to begin.</summary>
    CREATED,
    STARTED,
    TERMINATED,
    CANCELLED,
}
