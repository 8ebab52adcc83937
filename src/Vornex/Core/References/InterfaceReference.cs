using System.Runtime.CompilerServices;

namespace Vornex.Core.Runtime.References;

/// <summary>Holds an engine object and hands it out as an interface for as long as it lives.</summary>
public class InterfaceReference<TInterface, TObject>
    where TInterface : class
    where TObject : EngineObject
{
    public InterfaceReference()
    {
    }

    [OverloadResolutionPriority(1)]
    public InterfaceReference(TObject? target) => UnderlyingValue = target;

    public InterfaceReference(TInterface? value) => Value = value;

    public TObject? UnderlyingValue { get; set; }

    /// <summary>Null when the object is missing, destroyed or does not implement the interface.</summary>
    public TInterface? Value
    {
        get => UnderlyingValue is { IsDestroyed: false } and TInterface value ? value : null;
        set => UnderlyingValue = value as TObject;
    }

    public static implicit operator TInterface?(InterfaceReference<TInterface, TObject> reference) => reference.Value;
}

/// <summary>An <see cref="InterfaceReference{TInterface, TObject}"/> to any kind of engine object.</summary>
public sealed class InterfaceReference<TInterface> : InterfaceReference<TInterface, EngineObject>
    where TInterface : class
{
    public InterfaceReference()
    {
    }

    // Most arguments are both an engine object and the interface, and would fit either constructor.
    [OverloadResolutionPriority(1)]
    public InterfaceReference(EngineObject? target)
        : base(target)
    {
    }

    public InterfaceReference(TInterface? value)
        : base(value)
    {
    }
}
