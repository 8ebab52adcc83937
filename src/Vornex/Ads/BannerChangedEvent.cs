using Vornex.Core.Runtime.Events;

namespace Vornex.Ads;

/// <summary>The banner was shown or hidden.</summary>
public sealed class BannerChangedEvent : GameEvent
{
    public bool isShown;
}
