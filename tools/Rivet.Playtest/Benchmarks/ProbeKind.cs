/*
 * Probe passes these names to its child process as text.
 */
namespace Rivet.Playtest.Benchmarks;

internal enum ProbeKind
{
    Bare,
    Scenes,
    Session,
    Start,
    Logic,
}
