using Rivet.Game.Data;

namespace Rivet.Game.ItemResources;

/// <summary>The latest change of a balance. The wallet reuses one, so a listener reads it during the call only.</summary>
public sealed class ResourceChangeInfo
{
    public ResourceType resourceType;
    public int totalAmount;

    /// <summary>Positive for grants and spends alike.</summary>
    public int changedAmount;

    public bool isAdd;

    /// <summary>Whether counters count up to the total instead of showing it at once.</summary>
    public bool isAnimated;
}
