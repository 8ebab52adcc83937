namespace Rivet.Platform.RemoteValues;

/// <summary>What became of the latest fetch.</summary>
public readonly record struct FetchInfo(
    LastFetchStatus Status,
    DateTime FetchTime = default,
    FetchFailureReason FailureReason = FetchFailureReason.None,
    DateTime ThrottledEndTime = default);
