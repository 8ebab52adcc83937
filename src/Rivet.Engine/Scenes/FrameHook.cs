namespace Rivet.Engine;

/// <summary>The calls that come every frame, which a component gets only if its class overrides them.</summary>
[Flags]
internal enum FrameHook
{
    None = 0,
    FixedStep = 1,
    Frame = 2,
    LateFrame = 4,
}
