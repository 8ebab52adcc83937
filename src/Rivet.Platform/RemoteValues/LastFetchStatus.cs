/*
 * NoFetchYet comes first, so a default FetchInfo reads as no fetch.
 */
namespace Rivet.Platform.RemoteValues;

public enum LastFetchStatus
{
    NoFetchYet,
    Success,
    Failure,
    Pending,
}
