namespace Vornex.UI;

/// <summary>Grows a rectangle in from a scale, or shrinks it out to one.</summary>
public sealed record Scale : AnimPart
{
    public Vector3 scale = new(0.4f);

    public Scale(Anim.AnimationType type)
        : base(type)
    {
    }
}
