namespace Vornex.Core.Runtime.References.Samples;

/// <summary>Shows that one reference type can point at an asset and at a component alike.</summary>
public interface IInteractable
{
    void Interact();
}
