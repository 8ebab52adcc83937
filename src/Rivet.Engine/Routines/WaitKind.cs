/*
 * Says what ends a wait; Frame stays zero for default waits.
 */
namespace Rivet.Engine;

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    FixedStep,
    GameTime,
    RealTime,
    Condition,
    Steps,
}
