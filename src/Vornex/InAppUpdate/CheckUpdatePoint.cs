/*
 * Selects which service callback, Initialize or OnGameReady, starts the automatic check.
 */
namespace Vornex.InAppUpdate;

public enum CheckUpdatePoint : byte
{
    OnInitialized = 0,
    OnGameReady = 1,
}
