namespace Rivet.Engine;

/// <summary>Authored data that belongs to no scene. It is named after its class until given another name.</summary>
public abstract class Asset : EngineObject
{
    protected Asset() => Name = GetType().Name;

    public sealed override string Name { get; set; }
}
