namespace Vornex.UI;

/// <summary>Fades a rectangle's group in from nothing, or out to nothing. A group that fades out lets input through.</summary>
public sealed record Fade : AnimPart
{
    /// <summary>Where a state fade ends.</summary>
    public float alpha = 1;

    public Fade(Anim.AnimationType type)
        : base(type)
    {
    }
}
