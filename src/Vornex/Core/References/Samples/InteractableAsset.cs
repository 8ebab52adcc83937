namespace Vornex.Core.Runtime.References.Samples;

/// <summary>A sample data asset that is reached through <see cref="IInteractable"/>.</summary>
public sealed class InteractableAsset : Asset, IInteractable
{
    public void Interact() => Log.Info($"Interacted with asset: {Name}");
}
