namespace Vornex.UI;

/// <summary>Loads animation presets. Each caller gets a copy of its own, or null when there is no such preset.</summary>
public static class UIAnimatorUtil
{
    public static Anim? GetInAnim(string category, string name) => Load(Anim.AnimationType.In, category, name);

    public static Anim? GetOutAnim(string category, string name) => Load(Anim.AnimationType.Out, category, name);

    private static Anim? Load(Anim.AnimationType type, string category, string name) =>
        Host.Current.Resources.Load<AnimPreset>(AnimPreset.PathOf(type, category, name))?.Anim.Copy();
}
