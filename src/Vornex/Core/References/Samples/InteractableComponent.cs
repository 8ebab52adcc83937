namespace Vornex.Core.References.Samples;

public sealed class InteractableComponent : Component, IInteractable
{
    public void Interact() => Log.Info($"Interacted with component: {Name}");
}
