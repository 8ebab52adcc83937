namespace Vornex.UI;

/// <summary>One animation of an interface rectangle: a move, a turn, a scaling and a fade, each of which may be off.</summary>
public sealed class Anim(Anim.AnimationType type)
{
    public readonly AnimationType animationType = type;
    public Move move = new(type);
    public Rotate rotate = new(type);
    public Scale scale = new(type);
    public Fade fade = new(type);

    public enum AnimationType
    {
        In,
        Out,
        State,
    }

    public bool Enabled => EnabledParts.Any();

    /// <summary>Seconds until the last part is through.</summary>
    public float TotalDuration => EnabledParts.Select(part => part.startDelay + part.duration).DefaultIfEmpty().Max();

    /// <summary>Seconds until the first part starts.</summary>
    public float StartDelay => EnabledParts.Select(part => part.startDelay).DefaultIfEmpty().Min();

    private IEnumerable<AnimPart> EnabledParts => new AnimPart[] { move, rotate, scale, fade }.Where(part => part.enabled);

    public Anim Copy() =>
        new(animationType) { move = move with { }, rotate = rotate with { }, scale = scale with { }, fade = fade with { } };
}
