using Vornex.Core.Runtime.Events;

namespace Vornex.Ads;

/// <summary>For games that announce an interstitial watched to its end.</summary>
public sealed class InterAdsWatchedEvent : GameEvent;
