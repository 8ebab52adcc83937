/*
 * Selects how an entry's default is parsed and its fetched value read.
 */
namespace Vornex.RemoteConfig;

public enum RemoteConfigType
{
    BOOL = 0,
    INT = 1,
    STRING = 2,
    DOUBLE = 3,
}
