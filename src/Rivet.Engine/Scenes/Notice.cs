namespace Rivet.Engine;

/// <summary>The moments of a component's life.</summary>
internal enum Notice
{
    Wake,
    Enable,
    Start,
    FixedStep,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}
