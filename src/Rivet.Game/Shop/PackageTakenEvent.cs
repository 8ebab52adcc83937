using Vornex.Core.Runtime.Events;

namespace Rivet.Game.Shop;

/// <summary>A package was taken: its contents are granted and it is recorded.</summary>
public sealed class PackageTakenEvent : GameEvent
{
    public string PackageId = "";
}
