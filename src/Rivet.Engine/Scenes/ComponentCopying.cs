namespace Rivet.Engine;

public static class ComponentCopying
{
    /// <summary>Builds the component's object again from its template and returns the new component.</summary>
    public static T Copy<T>(this T original, Transform? parent = null)
        where T : Component => original.Owner.Copy(parent).Get<T>()!;
}
