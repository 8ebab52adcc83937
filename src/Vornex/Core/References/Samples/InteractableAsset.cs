namespace Vornex.Core.References.Samples;

public sealed class InteractableAsset : Asset, IInteractable
{
    public void Interact() => Log.Info($"Interacted with asset: {Name}");
}
