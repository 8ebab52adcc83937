namespace Vornex.Core.Runtime.References.Samples;

/// <summary>A sample component that is reached through <see cref="IInteractable"/>.</summary>
public sealed class InteractableComponent : Component, IInteractable
{
    public void Interact() => Log.Info($"Interacted with component: {Name}");
}
