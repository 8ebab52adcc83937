namespace Rivet.Engine.Tweens;

/// <summary>What the Euler angles given to a rotation tween mean.</summary>
public enum RotateMode
{
    /// <summary>The end angles, each reached the short way round.</summary>
    Fast,

    /// <summary>The end angles as written, so that 720 is two turns from 0. Start angles read from 0 up to 360.</summary>
    FastBeyond360,

    /// <summary>A turn to add about the world's axes.</summary>
    WorldAxisAdd,

    /// <summary>A turn to add about the object's own axes.</summary>
    LocalAxisAdd,
}
