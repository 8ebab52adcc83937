/*
 * Tells why a fetch failed; FetchInfo holds None unless given another.
 */
namespace Rivet.Platform.RemoteValues;

public enum FetchFailureReason
{
    None,
    Throttled,
    Error,
}
