namespace Vornex.Core.Runtime.Singletons;

/// <summary>Says how a singleton is made when no scene holds one, and whether it outlives its scene.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonAttribute(string name, bool keepAcrossScenes = false) : Attribute
{
    /// <summary>The path of the template among the host's resources.</summary>
    public string Name { get; } = name;

    public bool KeepAcrossScenes { get; } = keepAcrossScenes;
}
