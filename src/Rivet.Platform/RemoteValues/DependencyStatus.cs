namespace Rivet.Platform.RemoteValues;

/// <summary>Whether the device has what an SDK needs in order to run.</summary>
public enum DependencyStatus
{
    Unavailable,
    Available,
}
