using Vornex.Core.Runtime.Events;

namespace Vornex.Ads;

/// <summary>A full-screen advert starts.</summary>
public sealed class AdsStartEvent : GameEvent
{
    public AdsType adsType;
}
