namespace Vornex.UI;

/// <summary>An animation that elements share by name. It lies among the resources at <see cref="PathOf"/>.</summary>
public sealed class AnimPreset(Anim anim) : Asset
{
    public Anim Anim { get; } = anim;

    public static string PathOf(Anim.AnimationType type, string category, string name) => $"Presets/{type}/{category}/{name}";
}
