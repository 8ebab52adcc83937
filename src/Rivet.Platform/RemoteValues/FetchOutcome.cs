namespace Rivet.Platform.RemoteValues;

/// <summary>How the call that fetches ended. What it brought is told by <see cref="FetchInfo"/>.</summary>
public enum FetchOutcome
{
    Completed,
    Faulted,
    Canceled,
}
