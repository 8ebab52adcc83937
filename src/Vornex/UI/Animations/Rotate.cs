using Rivet.Engine.Tweens;

namespace Vornex.UI;

/// <summary>Turns a rectangle in from Euler angles, or out to them.</summary>
public sealed record Rotate : AnimPart
{
    public Vector3 rotation;
    public RotateMode rotateMode = RotateMode.FastBeyond360;

    public Rotate(Anim.AnimationType type)
        : base(type)
    {
    }
}
