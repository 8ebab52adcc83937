namespace Rivet.Engine;

/// <summary>Anything the engine knows by identity: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    private static int _lastId;

    /// <summary>Unique in the process. It is a key and nothing more: it differs from run to run.</summary>
    public int Id { get; } = Interlocked.Increment(ref _lastId);

    public abstract string Name { get; set; }

    /// <summary>A reference outlives what it refers to, so code that keeps one across frames asks this.</summary>
    public virtual bool IsDestroyed { get; private protected set; }

    public override string ToString() => Name;
}
